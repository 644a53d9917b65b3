using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The widgets of the auto-stat page, as its layout built them; the rows in the order of <see cref="AutoStatConfigLayout.Stats"/>.</summary>
public sealed record AutoStatConfigView(Node Page, IReadOnlyList<StatRatioRowView> Rows);

/// <summary>A stat's row: its name as the ratios know it, its ratio, and the buttons that lower and raise it.</summary>
public readonly record struct StatRatioRowView(string Stat, Label Ratio, Button Minus, Button Plus);
