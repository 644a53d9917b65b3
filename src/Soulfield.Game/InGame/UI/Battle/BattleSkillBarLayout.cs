using System.Numerics;
using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The six skill slots above the start button: the basic skill first, then the five list
/// skills. Tapping a picture picks that skill for the next action; the switch under a list
/// skill turns it on or off for the automatic choice.
/// </summary>
public static class BattleSkillBarLayout
{
    public const float SlotWidth = 160f;
    /// <summary>
    /// Measured from one slot's left edge to the next, so it leaves a gap of 10 between slots 160
    /// wide.
    /// </summary>
    public const float SlotSpacing = 170f;
    public const float SlotHeight = 260f;
    public static readonly Color SlotColor = Color.FromBytes(40, 46, 70);
    public static readonly Color DefaultOutline = Color.FromBytes(110, 120, 160);
    public static readonly Color NotAvailableOutline = Color.FromBytes(70, 70, 80);
    public static readonly Color HighlightOutline = Color.FromBytes(255, 215, 90);
    public static readonly Color CoolDownShade = new(0f, 0f, 0f, 0.6f);
    public static readonly Color ManaCostColor = Color.FromBytes(140, 190, 255);

    public static BattleSkillController AddTo(Node screen, BattleScreenArt art)
    {
        var barSize = new Vector2(SlotSpacing * BattleSkillController.SlotCount, SlotHeight);
        var bar = ScreenKit.Child(screen, "SkillBar", Placement.At(new Vector2(0.5f, 0f), new Vector2(0f, 210f), barSize)).Node;
        var controller = new BattleSkillController();
        for (int i = 0; i < BattleSkillController.SlotCount; i++)
        {
            var slot = Slot(bar, i, art.noSkill);
            if (i == 0) controller.defaultSkillSlot = slot;
            else controller.skillSlots.Add(slot);
        }
        bar.AddComponent(controller);
        return controller;
    }

    private static BattleSkillSlot Slot(Node bar, int index, Sprite? none)
    {
        var node = ScreenKit.Child(bar, "Slot" + index, Placement.At(Vector2.Zero, new Vector2(5f + SlotSpacing * index, 0f), new Vector2(SlotWidth, SlotHeight))).Node;

        var iconFrame = ScreenKit.Child(node, "Icon", Placement.At(new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(150f, 150f))).Node;
        ScreenKit.Fill(iconFrame, SlotColor);
        var outline = iconFrame.AddComponent(new Outline { effectColor = DefaultOutline, effectDistance = new Vector2(5f, -5f) });
        var pick = iconFrame.AddComponent(new Button());
        int slotIndex = index;
        pick.onClick.AddListener(() => BattleSkillController.GetInstance()?.SelectNextSkill(slotIndex));
        var picture = ScreenKit.Picture(iconFrame, "Picture", Placement.Fill(12f, 12f, 12f, 12f));

        // Covers the picture from the top by the share of the cool-down left; the mana cost sits in its corner.
        var shade = ScreenKit.Picture(iconFrame, "CoolDown", Placement.Fill(), color: CoolDownShade);
        (shade.filled, shade.fillMethod, shade.fillOrigin, shade.fillAmount) = (true, FillMethod.Vertical, FillOrigin.End, 0f);
        var cost = ScreenKit.Label(shade.Node, "ManaCost", Placement.At(new Vector2(1f, 0f), new Vector2(-8f, 4f), new Vector2(120f, 44f)), 34f,
            alignment: TextAlignment.Right, color: ManaCostColor);

        var toggleNode = ScreenKit.Child(node, "Toggle", Placement.At(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(SlotWidth, 70f))).Node;
        ScreenKit.Fill(toggleNode, SlotColor);
        var toggleOutline = toggleNode.AddComponent(new Outline { effectColor = DefaultOutline, effectDistance = new Vector2(3f, -3f) });
        var toggleText = PlayScreenLayout.Caption(toggleNode, "Text", 28f);
        var slot = node.AddComponent(new BattleSkillSlot
        {
            skillIcon = picture,
            noneSkillIcon = none,
            skillIconOutline = outline,
            turnIndicator = shade,
            turnIndicatorText = cost,
            skillToggleOutline = toggleOutline,
            skillToggleText = toggleText,
            defaultColor = DefaultOutline,
            notAvailableColor = NotAvailableOutline,
            highlightColor = HighlightOutline,
            isDefaultSkillSlot = index == 0,
        });
        // The basic skill is always there to fall back on: its switch only says so.
        if (index > 0)
        {
            var toggle = toggleNode.AddComponent(new Button());
            toggle.onClick.AddListener(slot.ToggleOnOff);
        }
        return slot;
    }
}
