using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Main.UI.Statistics;

/// <summary>
/// An item picture in a frame. The frame's fill and outline tell how much of the item is held;
/// the grey-scale and base materials are the renderer's grey-scale switch on the picture.
/// </summary>
public sealed class ItemIcon : Component
{
    [Setting] public Image? fgImage;
    [Setting] public Image? itemImage;

    public void SetSprite(Sprite? sprite)
    {
        if (itemImage is not null) itemImage.sprite = sprite;
    }

    public void SetColor(Color color)
    {
        if (itemImage is not null) itemImage.color = color;
    }

    public void SetOutlineColor(Color color)
    {
        if (fgImage?.Node.GetComponent<Outline>() is { } outline) outline.effectColor = color;
    }

    public void SetGrayScaleMaterial(bool grayScale)
    {
        if (itemImage is not null) itemImage.greyScale = grayScale;
    }

    public void SetFillAmount(float amount)
    {
        if (fgImage is null) return;
        fgImage.filled = true;
        fgImage.fillAmount = Math.Clamp(amount, 0f, 1f);
    }
}
