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
    /// <summary>
    /// Covers a 20-unit gap and the 80-unit status label under it. The viewport starts 20 units
    /// below this band, at 120, so a change here moves both.
    /// </summary>
    public const float StatusHeight = 100f;

    /// <summary>Builds the picker's widgets stretched over <paramref name="parent"/>.</summary>
    public static SkillListView Build(Node parent, Sprite? noSkillSprite = null)
    {
        var page = ScreenKit.Page(parent, "SkillList");
        var status = ScreenKit.Label(page, "StatusText", Placement.Across(1f, -20f, StatusHeight - 20f, 40f), 52f, alignment: TextAlignment.TopLeft);
        var viewport = ScreenKit.Child(page, "Viewport", Placement.Fill(30f, 30f, 30f, StatusHeight + 20f));
        var scroll = viewport.Node.AddComponent(new ScrollView());
        var content = ScreenKit.Child(viewport.Node, "SkillListContent", Placement.Across(1f, 0f, 0f, 0f));
        scroll.content = content;
        return new SkillListView(page, status, content, RowTemplate(noSkillSprite));
    }

    /// <summary>Builds the picker stretched over <paramref name="parent"/>.</summary>
    public static SkillListController AddTo(Node parent, Sprite? noSkillSprite = null)
    {
        var view = Build(parent, noSkillSprite);
        return view.Page.AddComponent(new SkillListController().Take(view));
    }

    /// <summary>One row: sprite, level, name and short description, the select button, and the folded long description.</summary>
    public static Node RowTemplate(Sprite? noSkillSprite)
    {
        var row = new Node("SkillElement");
        row.AddComponent(new Widget().Apply(Placement.At(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(1000f, 180f))));
        ScreenKit.ButtonOn(row, ScreenPalette.Row);

        var image = ScreenKit.Picture(row, "Image", Placement.FromTop(10f, 10f, 120f, 120f));
        var count = Text(row, "SkillUpgradeCount", Placement.FromTop(10f, 136f, 120f, 40f), 30f);
        var title = Text(row, "SkillTitle", Placement.FromTop(150f, 10f, 620f, 60f), 44f);
        var shortText = Text(row, "SkillShortDesc", Placement.FromTop(150f, 80f, 620f, 90f), 30f);
        var select = ScreenKit.TextButton(row, "SelectButton", Placement.FromTop(790f, 40f, 200f, 100f), "Select", 36f, ScreenPalette.Confirm,
            look: new ButtonLook(CaptionTinted: true));

        var desc = ScreenKit.Picture(row, "SkillDesc", Placement.FromTop(0f, 190f, 1000f, 490f), color: ScreenPalette.Row).Node;
        var descText = ScreenKit.Label(desc, "SkillDescContent", Placement.Fill(20f, 20f, 20f, 20f), 32f, alignment: TextAlignment.TopLeft, wrap: true);
        desc.SetActive(false);

        row.AddComponent(new SkillElementController
        {
            image = image,
            skillUpgradeCount = count,
            skillTitle = title,
            skillShortDesc = shortText,
            skillDesc = desc,
            skillDescContent = descText,
            selectButton = select,
            selectButtonText = ScreenKit.Find<Label>(select.Node, ButtonLook.DefaultCaptionName),
            noSkillSprite = noSkillSprite,
        });
        return row;
    }

    private static Label Text(Node row, string name, Placement place, float fontSize) =>
        ScreenKit.Label(row, name, place, fontSize, alignment: TextAlignment.TopLeft);
}
