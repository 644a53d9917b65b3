using Soulfield.Engine.Core;
using Soulfield.Engine.Text;

namespace InGame.Data.Mob;

/// <summary>Every loaded mob template, in the order the statistics collection lists them.</summary>
public sealed class MobCollection
{
    private static MobCollection? instance;

    static MobCollection() => ProcessSingletons.OnReset(() => instance = null);

    public List<AbstractMob> mobList = new();

    public static MobCollection GetInstance() => instance ??= new MobCollection();

    /// <summary>Takes the very list (each content package replaces the last) and sorts it.</summary>
    public void SetList(List<AbstractMob> list)
    {
        mobList = list;
        SortList();
    }

    /// <summary>By level, ordinary mobs before bosses, then by name in the player's culture.</summary>
    public void SortList() => mobList.Sort(Compare);

    public List<AbstractMob> GetList() => mobList;

    public void AddMob(AbstractMob mob) => mobList.Add(mob);

    public List<AbstractMob> FindMobsWithItem(Item.Item item)
    {
        string id = item.itemID;
        return mobList.FindAll(mob => mob.GetDropTable().Exists(row => row?.item is not null && row.item.itemID == id));
    }

    private static int Compare(AbstractMob a, AbstractMob b)
    {
        int byLevel = a.GetLV().CompareTo(b.GetLV());
        if (byLevel != 0) return byLevel;
        int byKind = a.IsBoss().CompareTo(b.IsBoss());
        if (byKind != 0) return byKind;
        return TextFormat.CultureComparer.Compare(a.GetName(), b.GetName());
    }
}
