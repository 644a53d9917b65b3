using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The modal window's widgets as its layout built them, and the text view it shows a plain section in.</summary>
public sealed record ModalWindowView(Node Holder, Node Window, Widget Inner, Label Title, Widget Content, Node TextView);
