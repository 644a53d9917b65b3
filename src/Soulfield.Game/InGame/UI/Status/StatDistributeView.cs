using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The widgets of the stat distribution page, as its layout built them; the rows in the order of <see cref="StatDistributeLayout.Stats"/>.</summary>
public sealed record StatDistributeView(Node Page, Label Points, IReadOnlyList<StatRowView> Rows, Button Reset, Button Apply);

/// <summary>A stat's row: its value now, the points the plan gives it, and its share button.</summary>
public readonly record struct StatRowView(Label Current, Label Gain, Button Add);
