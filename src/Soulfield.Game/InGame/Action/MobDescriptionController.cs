using InGame.Data.Mob;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.Action;

/// <summary>The popup that tells the player about a mob with a story; the scene's own control closes it.</summary>
public sealed class MobDescriptionController : Component
{
    [Setting] public Label? text;
    [Setting] public Image? image;

    public void Open(AbstractMob mob)
    {
        Node.SetActive(true);
        if (text is not null) text.text = mob.GetDescription();
        if (image is not null) image.sprite = mob.GetSprite();
    }
}
