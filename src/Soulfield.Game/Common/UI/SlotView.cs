using Soulfield.Engine.UI;

namespace Common.UI;

/// <summary>A slot as its screen built it: the framed button and the picture inset in it.</summary>
public readonly record struct SlotView(Button Button, Image Icon);
