using InGame.Data.Item;
using InGame.Data.Mob;
using Main.UI.Statistics;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Soulfield.Checks.Showcase;

/// <summary>
/// The statistics screen's mob collection over the real content, for the smoke test and for
/// eyes: once the packages are in, the first listed mob's first drop is held at a full stack
/// (a yellow-framed icon) and the screen opens on the collection page.
/// </summary>
public static class StatisticsShowcaseScene
{
    public const string Name = "statistics-showcase";

    public static void Build(GameHost host) => ContentShowcase.Build(host, canvas =>
    {
        ShowcaseCanvas.Backdrop(canvas, takesPointer: false);
        var menu = new Node("Menu");
        menu.AddComponent<Widget>().Stretch();
        canvas.AddChild(menu);
        return (screen: StatisticsLayout.Build(canvas, menu), menu);
    }, (_, built) =>
    {
        var (screen, menu) = built;
        var first = MobCollection.GetInstance().GetList().Find(m => !m.IsHidden() && m.GetDifficulty() == "normal" && m.GetDropTable().Count > 0);
        if (first?.GetDropTable()[0].item is { } item && ItemCollection.GetInstance().allCollection.TryGetValue(item.itemID, out var status))
        {
            ItemCollection.GetInstance().SetItemCount(item.itemID, status.getMaxCount());
        }
        StatisticsLayout.Open(screen, menu);
        var collection = screen.FindChild(StatisticsLayout.PageNames[1])!;
        foreach (var page in screen.Children) if (page.GetComponent<Widget>() is not null && StatisticsLayout.PageNames.Contains(page.Name)) page.SetActive(page == collection);
    });
}
