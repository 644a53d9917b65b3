using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The altar page's widgets as its layout built them, with the required-item template it clones.</summary>
public sealed record PentagramModalView(Node Page, Label Description, Widget Content, Node ElementTemplate, Button Activate, Button Cancel);
