using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>A side's row of element pictures (Air, Nature, Fire, Water) with its damage bonus beside them.</summary>
public sealed record ElementRowView(Node Group, IReadOnlyList<Image> Images, Label Bonus);
