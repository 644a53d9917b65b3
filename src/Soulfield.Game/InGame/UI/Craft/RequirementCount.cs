using Soulfield.Engine.Rendering;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// A held-over-needed count wherever a screen asks for items (a recipe's ingredients, an altar's
/// sacrifice): white when enough is held, red when some are missing, so a short item reads the
/// same on every screen.
/// </summary>
public static class RequirementCount
{
    public static readonly Color Enough = new(1f, 1f, 1f, 1f);
    public static readonly Color Missing = new(1f, 0f, 0f, 1f);

    public static void Show(Label label, int held, int needed)
    {
        label.text = TextFormat.Format("{0}/{1}", held, needed);
        label.color = held >= needed ? Enough : Missing;
    }
}
