using Common.UI;
using InGame.Data.SaveData;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

/// <summary>
/// The item list of the equipment menu, opened for one equipment slot (the choice). The listed
/// map is the inventory's category run through four stages: element filter, sort, specific
/// filter, showing filter. Its entries are the inventory's own, so counts and marks stay current.
/// </summary>
public sealed partial class InventoryController : Component
{
    /// <summary>
    /// Choices are tested with `StartsWith`, so a slot name with a suffix still belongs to its
    /// group.
    /// </summary>
    public const string WeaponPrefix = "weapon";
    public const string AccessoryPrefix = "accessory";
    /// <summary>
    /// Under this choice there is no slot to equip into, so rows disable their select button.
    /// </summary>
    public const string AllChoice = "all";

    /// <summary>
    /// Result of the last `RefreshData`, in display order. Each refresh assigns a new map, so a
    /// reference kept from earlier goes stale.
    /// </summary>
    public OrderedDictionary<string, ItemStatus> itemCollection = new();
    /// <summary>
    /// The rows on screen, in the order of `itemCollection`'s keys.
    /// </summary>
    public List<ItemController> itemList = new();
    /// <summary>
    /// Content y by choice key, written in `OnDisable` and read in `OnEnable`; a key with no entry
    /// opens at the top.
    /// </summary>
    public Dictionary<string, float> prevScrollPosition = new();
    public List<AbstractInventorySortingStrategy> allInventorySortingStrategies = new();
    public List<AbstractInventoryFilteringStrategy> ElementInventoryFilteringStrategies = new();
    public List<AbstractInventoryFilteringStrategy> WeaponInventoryFilteringStrategies = new();
    public List<AbstractInventoryFilteringStrategy> AccessoryInventoryFilteringStrategies = new();
    /// <summary>
    /// The available lists hold the strategies that accept the current choice. The current indices
    /// count positions in these lists, and an empty list makes the pipeline skip that stage.
    /// </summary>
    public List<AbstractInventoryFilteringStrategy> availableElementInventoryFilteringStrategies = new();
    public List<AbstractInventorySortingStrategy> availableInventorySortingStrategies = new();
    public List<AbstractInventoryFilteringStrategy> availableSpecificInventoryFilteringStrategies = new();
    public List<AbstractInventoryFilteringStrategy> InventoryShowingStrategies = new();
    public List<AbstractInventoryFilteringStrategy> availableInventoryShowingStrategies = new();
    public int currentElementFilteringStrategyIndex;
    public int currentSortingStrategyIndex;
    /// <summary>
    /// Unlike the other indices, this one is not stored in the preferences; `ActivateInventory`
    /// decides whether it carries over.
    /// </summary>
    public int currentSpecificFilteringStrategyIndex;
    public bool isAscending = true;
    public int currentShowStrategyIndex;
    [Setting] public string currentChoice = AllChoice;
    /// <summary>
    /// The slot group that the specific filter index was last used for; it tells an accessory
    /// opening whether that index is still meaningful.
    /// </summary>
    public string lastSpecificFiltered = "";
    [Setting] public ItemController? itemRowTemplate;
    [Setting] public Node? inventoryContent;
    [Setting] public Label? currentStatusText;
    [Setting] public Label? elementFilteringButtonText;
    [Setting] public Label? sortingButtonText;
    [Setting] public Label? specificFilteringButtonText;
    [Setting] public Label? orderingButtonText;
    [Setting] public Label? showAllButtonText;
    [Setting] public Button? specificFilterButton;
    [Setting] public ShortSetItemInformationController? setItemInformation;
    [Setting] public Node? inventory;

    /// <summary>
    /// Takes the widgets <see cref="InventoryScreenLayout.Build"/> made and binds the stage and close
    /// buttons; call before the controller goes on its node.
    /// </summary>
    public InventoryController Take(InventoryView view)
    {
        inventory = view.Panel;
        itemRowTemplate = view.RowTemplate;
        inventoryContent = view.Content;
        currentStatusText = view.Status;
        var captions = view.Stages.Select(stage => ScreenKit.Find<Label>(stage.Node, ButtonLook.DefaultCaptionName)).ToList();
        (elementFilteringButtonText, sortingButtonText, specificFilteringButtonText, orderingButtonText, showAllButtonText) =
            (captions[0], captions[1], captions[2], captions[3], captions[4]);
        specificFilterButton = view.Stages[2];
        System.Action[] stages = [ChangeElementFilteringStrategy, ChangeSortingStrategy, ChangeSpecificFilteringStrategy, ChangeOrder, ChangeShowingStrategy];
        for (int i = 0; i < stages.Length; i++) view.Stages[i].onClick.AddListener(stages[i]);
        view.Close.onClick.AddListener(Close);
        return this;
    }

    public override void OnCreate()
    {
        itemCollection = new OrderedDictionary<string, ItemStatus>();
        itemList = new List<ItemController>();
        prevScrollPosition = new Dictionary<string, float>();
        BuildStrategyLists();
        ReadStoredSettings();
    }

    /// <summary>
    /// The view settings as stored. Read again at every opening: the HUD's inventory and the
    /// equipment page's share them, and a sort changed in one must show in the other.
    /// </summary>
    private void ReadStoredSettings()
    {
        currentShowStrategyIndex = StoredIndex(PreferenceKeys.ShowAll, InventoryShowingStrategies.Count);
        isAscending = PreferenceKeys.SortingOrder.Get() == 1;
        currentElementFilteringStrategyIndex = StoredIndex(PreferenceKeys.Element, ElementInventoryFilteringStrategies.Count);
        currentSortingStrategyIndex = StoredIndex(PreferenceKeys.SortingOptionNum, allInventorySortingStrategies.Count);
    }

    // The preferences file can be edited by hand: an index outside its list starts at the first member.
    private static int StoredIndex(IntPreference key, int count)
    {
        int index = key.Get();
        if (index >= 0 && index < count) return index;
        // A stored 7 for a list of four logs "outside 0..3" and gives 0. The stored value is not
        // rewritten here, so the warning returns until a button press stores a new index.
        Platform.Log.Warning($"Warning : Inventory setting \"{key.Key}\" is {index}, outside 0..{count - 1}; using 0");
        return 0;
    }

    // The stored indices point into these lists, so their order is part of the preference format.
    private void BuildStrategyLists()
    {
        ElementInventoryFilteringStrategies =
        [
            new DefaultInventoryFilteringStrategy(), new WaterElementFilteringStrategy(), new FireElementFilteringStrategy(),
            new NatureElementFilteringStrategy(), new AirElementFilteringStrategy(),
        ];
        allInventorySortingStrategies =
        [
            new DefaultInventorySortingStrategy(), new OrderByNameSortingStrategy(), new OrderByZoneSortingStrategy(), new OrderByAbilityStrategy(),
        ];
        // Indices 1, 2 and 3 are the Warrior's, the Mage's and the Archer's weapons.
        WeaponInventoryFilteringStrategies =
        [
            new DefaultInventoryFilteringStrategy(), new SwordFilteringStrategy(), new StaffFilteringStrategy(), new BowFilteringStrategy(),
        ];
        // These positions are not stored, but the index survives from one accessory slot to the
        // next, so it has to mean the same filter in each.
        AccessoryInventoryFilteringStrategies =
        [
            new DefaultInventoryFilteringStrategy(), new ExpFilteringStrategy(), new LifeStealFilteringStrategy(), new StatFilteringStrategy(),
            new DropRateFilteringStrategy(), new ResistFilteringStrategy(), new ElementFilteringStrategy(), new GoldFilteringStrategy(),
            new OtherFilteringStrategy(), new PassiveFilteringStrategy(),
        ];
        InventoryShowingStrategies = [new ShowingAllStrategy(), new ShowingStaredStrategy(), new ShowingBuyableStrategy()];
        // Empty until the first `ActivateInventory`, so a refresh before that would list the
        // category unfiltered and unsorted.
        availableElementInventoryFilteringStrategies = new();
        availableInventorySortingStrategies = new();
        availableSpecificInventoryFilteringStrategies = new();
        availableInventoryShowingStrategies = new();
    }

    public OrderedDictionary<string, ItemStatus> GetItemCollection() => itemCollection;

    public string GetCurrentChoice() => currentChoice;

    /// <summary>Every accessory slot shares one key: it keys the scroll memory and is the sort's item type.</summary>
    public static string ChoiceKey(string choice) =>
        choice.StartsWith(AccessoryPrefix, StringComparison.Ordinal) ? AccessoryPrefix : choice;

    public void ActivateInventory(string choice)
    {
        currentChoice = choice;
        Node.SetActive(true);
        ReadStoredSettings();

        availableElementInventoryFilteringStrategies = ElementInventoryFilteringStrategies.Where(s => s.IsApplicable(choice)).ToList();
        availableInventorySortingStrategies = allInventorySortingStrategies.Where(s => s.IsApplicable(choice)).ToList();
        availableInventoryShowingStrategies = InventoryShowingStrategies.Where(s => s.IsApplicable(choice)).ToList();

        if (choice.StartsWith(WeaponPrefix, StringComparison.Ordinal))
        {
            if (!lastSpecificFiltered.StartsWith(WeaponPrefix, StringComparison.Ordinal)) lastSpecificFiltered = WeaponPrefix;
            availableSpecificInventoryFilteringStrategies = WeaponInventoryFilteringStrategies.Where(s => s.IsApplicable(choice)).ToList();
            currentSpecificFilteringStrategyIndex = PreferenceKeys.CharacterClassType.Get() switch
            {
                "Warrior" => 1,
                "Mage" => 2,
                "Archer" => 3,
                _ => currentSpecificFilteringStrategyIndex,
            };
            // An unknown class keeps the index, which an accessory opening may have left past the weapon filters.
            if (currentSpecificFilteringStrategyIndex >= availableSpecificInventoryFilteringStrategies.Count) currentSpecificFilteringStrategyIndex = 0;
        }
        else if (choice.StartsWith(AccessoryPrefix, StringComparison.Ordinal))
        {
            if (!lastSpecificFiltered.StartsWith(AccessoryPrefix, StringComparison.Ordinal))
            {
                lastSpecificFiltered = "";
                currentSpecificFilteringStrategyIndex = 0;
            }
            availableSpecificInventoryFilteringStrategies = AccessoryInventoryFilteringStrategies.Where(s => s.IsApplicable(choice)).ToList();
        }
        else
        {
            availableSpecificInventoryFilteringStrategies = new();
        }

        RefreshData();
        InitDisplay();
    }

    /// <summary>
    /// Switching the panel off also ends this controller's enabled state, and `OnDisable` then
    /// records the scroll place.
    /// </summary>
    public void Close()
    {
        setItemInformation?.Refresh();
        inventory?.SetActive(false);
    }
}
