using Common.UI;
using InGame.Data;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Main.UI.Statistics;

/// <summary>The general page: a button per class with its level, the chosen class's progress bar, and the play data.</summary>
public static class GeneralPageLayout
{
    public static readonly Color BarColor = Color.FromBytes(90, 170, 110);

    /// <summary>Builds the page on <paramref name="page"/> with its display, which takes the widgets before the page goes live.</summary>
    public static Node Build(Node page)
    {
        var view = BuildView(page);
        page.AddComponent(new GeneralDisplay().Take(view));
        return page;
    }

    /// <summary>The page's widgets on <paramref name="page"/>, with nothing bound to them yet.</summary>
    public static GeneralPageView BuildView(Node page)
    {
        var classes = new[] { (EnumEntityClass.Warrior, MenuArt.Warrior), (EnumEntityClass.Mage, MenuArt.Mage), (EnumEntityClass.Archer, MenuArt.Archer) };
        var columns = new List<ClassColumnView>();
        for (var i = 0; i < classes.Length; i++)
        {
            var (characterClass, figure) = classes[i];
            var left = MainMenuLayout.Column(i);
            var button = MenuButton.Add(page, "Class " + characterClass, Placement.FromTop(left, 20f, 300f, 260f),
                characterClass.ToString(), 44f, figure, 128f, iconAbove: true);
            var level = ScreenKit.Label(page, characterClass + " Level", Placement.FromTop(left, 290f, 300f, 60f), 44f,
                alignment: TextAlignment.Center, color: MainMenuLayout.ChosenColor);
            columns.Add(new ClassColumnView(characterClass, button, level));
        }

        var status = ScreenKit.Label(page, "LevelStatus", Placement.FromTop(60f, 380f, 960f, 60f), 44f, alignment: TextAlignment.Center, wrap: true);
        var barBack = ScreenKit.Child(page, "LevelBarBack", Placement.FromTop(60f, 450f, 960f, 50f)).Node;
        ScreenKit.Fill(barBack, ScreenPalette.Panel, takesPointer: false);
        var bar = ScreenKit.Fill(ScreenKit.Child(barBack, "LevelBar", Placement.FromTop(0f, 0f, 960f, 50f)).Node, BarColor, takesPointer: false);
        var playData = ScreenKit.Label(page, "PlayData", Placement.FromTop(60f, 560f, 960f, 700f), 44f, alignment: TextAlignment.TopLeft, wrap: true);
        return new GeneralPageView(page, columns, status, bar, playData);
    }
}
