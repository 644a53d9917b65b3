using System.Numerics;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;
using static InGame.UI.HudWidgets;

namespace InGame.UI;

/// <summary>
/// The HUD's hint button: it shows only while the character stands on a signpost (the character
/// switches it) and reads that signpost when pressed.
/// </summary>
public static class HintButtonLayout
{
    public const string Name = "HintButton";
    public const string CaptionText = "Read";

    public static Node AddTo(Node playMode)
    {
        var node = Box(playMode, Name, new Vector2(1f, 1f), new Vector2(-30f, -300f), new Vector2(200f, 90f));
        CaptionOver(node, "Text", 44f).text = CaptionText;
        PlainButton(node, HudLayout.ButtonColor, () => Character.GetInstance()?.OpenHint());
        node.SetActive(false);
        return node;
    }
}
