using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using ItemAsset = InGame.Data.Item.Item;

namespace InGame.UI;

/// <summary>One required item of the sacrifice panel; a tap opens the item's material panel.</summary>
public sealed class PentagramModalElement : Component
{
    public const string DescriptionAreaName = MaterialDescriptionController.DescriptionAreaName;

    [Setting] public Image? itemImage;
    [Setting] public Label? itemRequirementText;
    [Setting] public Node? screenTemplate;

    public ItemAsset? item_saved;

    /// <summary>
    /// Calling InitElement again on the same copy updates picture, item and count but must not add
    /// a second listener, or one tap would build the panel twice.
    /// </summary>
    private bool tapBound;

    public void InitElement(ItemAsset item, int held, int required)
    {
        if (itemImage is not null) itemImage.sprite = item.GetSprite();
        item_saved = item;
        if (itemRequirementText is not null) RequirementCount.Show(itemRequirementText, held, required);
        // Bound on the copy: a listener on the template would open the template's item.
        if (!tapBound && Node.GetComponent<Button>() is { } button)
        {
            button.onClick.AddListener(ShowDescription);
            tapBound = true;
        }
    }

    public void ShowDescription()
    {
        if (item_saved is not null) MaterialDescriptionController.Show(this, screenTemplate, item_saved);
    }
}
