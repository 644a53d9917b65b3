using System.Numerics;
using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The skill picker as the equipment screen lays it out: the status line on top and the rows in
/// a scrolling list; a row's long description unfolds below it when the row is tapped.
/// </summary>
public static class SkillListLayout
{
    public static readonly Color PageColor = ScreenPalette.Page;
    public static readonly Color RowColor = ScreenPalette.Row;
    public static readonly Color SelectColor = ScreenPalette.Confirm;
    public static readonly Color TextColor = ScreenPalette.Text;
    public const float StatusHeight = 100f;

    /// <summary>Builds the picker stretched over <paramref name="parent"/>.</summary>
    public static SkillListController AddTo(Node parent, Sprite? noSkillSprite = null)
    {
        var page = Child(parent, "SkillList").Stretch();
        page.Node.AddComponent(new Image { color = PageColor });
        var status = Child(page.Node, "StatusText");
        status.anchorMin = new Vector2(0f, 1f);
        status.anchorMax = Vector2.One;
        status.pivot = new Vector2(0.5f, 1f);
        status.anchoredPosition = new Vector2(0f, -20f);
        status.sizeDelta = new Vector2(-80f, StatusHeight - 20f);
        var statusText = status.Node.AddComponent(new Label { fontSize = 52f, color = TextColor, wrap = false, raycastTarget = false });

        var viewport = Child(page.Node, "Viewport").Stretch(30f, 30f, 30f, StatusHeight + 20f);
        var scroll = viewport.Node.AddComponent(new ScrollView());
        var content = Child(viewport.Node, "SkillListContent");
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = new Vector2(0f, 0f);
        scroll.content = content;

        return page.Node.AddComponent(new SkillListController
        {
            skillElementTemplate = RowTemplate(noSkillSprite),
            skillListContent = content,
            currentStatusText = statusText,
        });
    }

    /// <summary>One row: sprite, level, name and short description, the select button, and the folded long description.</summary>
    public static Node RowTemplate(Sprite? noSkillSprite)
    {
        var row = new Node("SkillElement");
        row.AddComponent(new Widget().Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(1000f, 180f), new Vector2(0.5f, 1f)));
        row.AddComponent(new Image { color = RowColor });
        row.AddComponent(new Button());

        var icon = Child(row, "Image").Place(new Vector2(0f, 1f), new Vector2(10f, -10f), new Vector2(120f, 120f), new Vector2(0f, 1f));
        var image = icon.Node.AddComponent(new Image { raycastTarget = false });
        var count = Label(row, "SkillUpgradeCount", new Vector2(10f, -136f), new Vector2(120f, 40f), 30f);
        var title = Label(row, "SkillTitle", new Vector2(150f, -10f), new Vector2(620f, 60f), 44f);
        var shortText = Label(row, "SkillShortDesc", new Vector2(150f, -80f), new Vector2(620f, 90f), 30f);

        var select = Child(row, "SelectButton").Place(new Vector2(0f, 1f), new Vector2(790f, -40f), new Vector2(200f, 100f), new Vector2(0f, 1f));
        select.Node.AddComponent(new Image { color = SelectColor });
        var selectButton = select.Node.AddComponent(new Button());
        var caption = Child(select.Node, "Caption").Stretch();
        var selectText = caption.Node.AddComponent(new Label { text = "Select", fontSize = 36f, color = Color.White, alignment = TextAlignment.Center, wrap = false, raycastTarget = false });
        selectButton.alsoTinted.Add(selectText);

        var desc = Child(row, "SkillDesc").Place(new Vector2(0f, 1f), new Vector2(0f, -190f), new Vector2(1000f, 490f), new Vector2(0f, 1f));
        desc.Node.AddComponent(new Image { color = RowColor, raycastTarget = false });
        var descContent = Child(desc.Node, "SkillDescContent").Stretch(20f, 20f, 20f, 20f);
        var descLabel = descContent.Node.AddComponent(new Label { fontSize = 32f, color = TextColor, wrap = true, raycastTarget = false });
        desc.Node.SetActive(false);

        row.AddComponent(new SkillElementController
        {
            image = image,
            skillUpgradeCount = count,
            skillTitle = title,
            skillShortDesc = shortText,
            skillDesc = desc.Node,
            skillDescContent = descLabel,
            selectButton = selectButton,
            selectButtonText = selectText,
            noSkillSprite = noSkillSprite,
        });
        return row;
    }

    private static Label Label(Node parent, string name, Vector2 at, Vector2 size, float fontSize)
    {
        var widget = Child(parent, name).Place(new Vector2(0f, 1f), at, size, new Vector2(0f, 1f));
        return widget.Node.AddComponent(new Label { fontSize = fontSize, color = TextColor, wrap = false, raycastTarget = false });
    }

    private static Widget Child(Node parent, string name) => parent.AddWidgetChild(name);
}
