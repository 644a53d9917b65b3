using System.Globalization;
using System.Numerics;
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;
using ItemAsset = InGame.Data.Item.Item;

/// <summary>
/// The panel beside the crafting and altar screens that describes one item and sells it for gold:
/// one copy, or as many as the gold and the stack room allow. A new panel replaces the old one
/// each time, so it only ever hides or disables its buttons, never brings them back.
/// </summary>
public sealed class MaterialDescriptionController : Component
{
    public const string MaxedOutText = "Price : Maxed Out";
    public const string NotForSaleText = "Price : Not for sale";
    /// <summary>The scene object whose one child is the panel shown now, beside the crafting and altar screens.</summary>
    public const string DescriptionAreaName = "DescriptionArea";

    [Setting] public Label? itemName;
    [Setting] public Label? priceText;
    [Setting] public Label? buyMaxButtonText;
    [Setting] public Label? itemCount;
    [Setting] public Label? itemShortDesc;
    [Setting] public Label? itemPartDesc;
    [Setting] public Button? buyButton;
    [Setting] public Button? buyMaxButton;
    [Setting] public Node? buyButtonObject;
    [Setting] public Node? buyMaxButtonObject;
    [Setting] public Image? image;

    public Character? character;
    public string id = "";
    public ItemAsset? item_loaded;

    /// <summary>Takes the widgets <see cref="MaterialPanelLayout.Build"/> made; call before the controller goes on its node.</summary>
    public MaterialDescriptionController Take(MaterialPanelView view)
    {
        itemName = view.Name;
        priceText = view.Price;
        buyMaxButtonText = view.BuyMaxCaption;
        itemCount = view.Count;
        itemShortDesc = view.ShortDescription;
        itemPartDesc = view.Kind;
        buyButton = view.Buy;
        buyMaxButton = view.BuyMax;
        buyButtonObject = view.Buy.Node;
        buyMaxButtonObject = view.BuyMax.Node;
        image = view.Picture;
        return this;
    }

    public override void OnCreate()
    {
        character = Character.GetInstance();
        // Bound here rather than in the template: a template's listeners would point at the template.
        buyButton?.onClick.AddListener(BuyItem);
        buyMaxButton?.onClick.AddListener(BuyMaxItem);
    }

    /// <summary>
    /// Replaces whatever the scene's description host shows with a new panel from
    /// <paramref name="template"/> loaded with <paramref name="item"/>; a missing host or template
    /// is logged in the name of <paramref name="opener"/> and opens nothing.
    /// </summary>
    public static MaterialDescriptionController? Show(Component opener, Node? template, ItemAsset item)
    {
        var area = opener.Host?.Scenes.Find(DescriptionAreaName);
        if (area is null)
        {
            Platform.Log.Error($"No active \"{DescriptionAreaName}\" in the scene; the material panel cannot open");
            return null;
        }
        if (template is null)
        {
            Platform.Log.Error($"\"{opener.Node.Name}\" has no material panel template");
            return null;
        }
        foreach (var child in area.Children.ToArray()) child.Destroy();
        var panelNode = Node.Clone(template, area);
        panelNode.LocalScale = Vector3.One;
        panelNode.SetActive(true);
        var panel = panelNode.GetComponent<MaterialDescriptionController>()
            ?? throw new InvalidOperationException($"The material panel template \"{template.Name}\" has no MaterialDescriptionController");
        panel.Reload(item);
        return panel;
    }

    public void Reload(ItemAsset item)
    {
        item_loaded = item;
        id = item.itemID;
        var (held, max) = Counts();

        if (image is not null) image.sprite = item.GetSprite();
        SetText(itemCount, TextFormat.Format("{0}/{1}", held, max));
        SetText(itemName, item.name);
        SetText(itemPartDesc, item.type);
        SetText(itemShortDesc, item.shortDesc);

        if (held >= max)
        {
            SetText(priceText, MaxedOutText);
            HideButtons();
            return;
        }
        if (item.price <= 0)
        {
            SetText(priceText, NotForSaleText);
            HideButtons();
            return;
        }
        var gold = Gold;
        SetText(priceText, TextFormat.Format("Price : {0:N0}G", item.price));
        SetText(buyMaxButtonText, TextFormat.Format("Buy x {0}", GetMaxBuy(item.price, gold, held, max)));
        Platform.Log.Info($"{BigText.ToText(gold)} {item.price.ToString(CultureInfo.InvariantCulture)}");
        if (gold < item.price)
        {
            if (buyButton is not null) buyButton.Interactable = false;
            if (buyMaxButton is not null) buyMaxButton.Interactable = false;
        }
    }

    /// <summary>
    /// As many as the gold pays for and the stack has room for. Never negative: a debt or an
    /// over-full stack (a damaged save) must not turn into a sale of a negative count.
    /// </summary>
    public BigInteger GetMaxBuy(long price, BigInteger gold, int currentCount, int maxCount)
    {
        if (price <= 0) return BigInteger.Zero;
        var affordable = BigInteger.Divide(gold, price);
        var room = (BigInteger)((long)maxCount - currentCount);
        return BigInteger.Max(BigInteger.Zero, BigInteger.Min(affordable, room));
    }

    public void BuyItem()
    {
        if (item_loaded is null) return;
        long price = item_loaded.price;
        // A free item is never sold: the panel hides its buttons, and a click that slips through buys nothing.
        if (price > 0 && Gold >= price) Purchase(price, 1);
        Reload(item_loaded);
    }

    public void BuyMaxItem()
    {
        if (item_loaded is null) return;
        long price = item_loaded.price;
        var (held, max) = Counts();
        var count = GetMaxBuy(price, Gold, held, max);
        if (count > 0 && Gold >= price * count) Purchase(price * count, (int)count);
        Reload(item_loaded);
    }

    public ItemAsset GetItem() => ItemCollection.GetInstance().allCollection[id].getItem();

    private void Purchase(BigInteger cost, int count)
    {
        character?.LoseGold(cost);
        ItemCollection.GetInstance().AddItemCount(id, count);
        InventorySaveDataManager.SaveInventoryData();
        character?.SaveCharacterData();
        character?.ApplyItemAbilities();
    }

    /// <summary>An item the inventory does not know reads as none held of its own stack limit.</summary>
    private (int held, int max) Counts()
    {
        if (ItemCollection.GetInstance().allCollection.TryGetValue(id, out var status)) return (status.getCount(), status.getMaxCount());
        return (0, item_loaded?.maxStack ?? 0);
    }

    private BigInteger Gold => character.Exists() ? character!.GetGold() : BigInteger.Zero;

    private void HideButtons()
    {
        buyButtonObject?.SetActive(false);
        buyMaxButtonObject?.SetActive(false);
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null) label.text = text;
    }
}
