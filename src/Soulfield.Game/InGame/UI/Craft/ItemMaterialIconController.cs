using InGame.Data.Item;
using InGame.Entity;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// One ingredient of the selected recipe: its picture and "held/needed" in white when enough is
/// held, red otherwise. Tapping it opens the material panel, where the missing copies can be bought.
/// </summary>
public sealed class ItemMaterialIconController : Component, IDisplayComponent
{
    public const string DescriptionAreaName = MaterialDescriptionController.DescriptionAreaName;

    public CraftIngredient? craftIngredient;
    [Setting] public Image? image;
    [Setting] public Label? status;
    [Setting] public Node? screenTemplate;
    public Node? descriptionAreaTransform;

    public override void OnCreate()
    {
        StartRoutine(CharacterRegistration.RegisterToCharacter(this));
        // Bound here rather than in the template: a template's listeners would point at the template.
        Node.GetComponent<Button>()?.onClick.AddListener(ShowDescription);
    }

    public override void OnDestroy() => CharacterRegistration.UnregisterFromCharacter(this);

    /// <summary>The counts change whenever the character's inventory does, e.g. after a buy in the panel.</summary>
    public void Refresh(Subject subject)
    {
        if (DisplayRefresh.Serves<Character>(subject, out _)) RefreshUI();
    }

    public void SetCraftIngredient(CraftIngredient ingredient)
    {
        craftIngredient = ingredient;
        if (image is not null) image.sprite = ingredient.GetItem()?.GetSprite();
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (craftIngredient is null || status is null) return;
        RequirementCount.Show(status, HeldCount(craftIngredient.GetItem()), craftIngredient.GetQuantity());
    }

    /// <summary>Replaces whatever the description host shows with a material panel for this ingredient's item.</summary>
    public void ShowDescription()
    {
        if (craftIngredient?.GetItem() is not { } item) return;
        descriptionAreaTransform = Host?.Scenes.Find(DescriptionAreaName);
        MaterialDescriptionController.Show(this, screenTemplate, item);
    }

    public CraftIngredient? GetCraftIngredient() => craftIngredient;

    private static int HeldCount(Item? item) =>
        item is not null && ItemCollection.GetInstance().allCollection.TryGetValue(item.itemID, out var entry) ? entry.getCount() : 0;
}
