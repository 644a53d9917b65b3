using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The elemental tree page's widgets as its layout built them, with the orbit, line and perk
/// templates it clones; the tabs stand in the order of <see cref="ElementalTreeLayout.Elements"/>,
/// the preset buttons in that of <see cref="ElementalTreeLayout.PresetNames"/>.
/// </summary>
public sealed record ElementalTreeView(Node Page, Widget OrbitLayer, Widget LineLayer, Widget ElementLayer,
    Node OrbitTemplate, Node LineTemplate, Node NodeTemplate, Image MainIcon, IReadOnlyList<Button> Tabs,
    Label Title, Label Description, Label SoulCount, Button Unlock, IReadOnlyList<Button> Presets, Button Reset);
