namespace Soulfield.Engine.UI;

public enum FillMethod { Horizontal, Vertical }

/// <summary>The edge a fill grows from: left or bottom is <see cref="Start"/>, right or top is <see cref="End"/>.</summary>
public enum FillOrigin { Start, End }
