using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI.Menu;

/// <summary>The widgets of the unlock dialog, as its layout built them: the backdrop over the page, the price line and the two buttons.</summary>
public sealed record SlotUnlockView(Node Backdrop, Label Text, Button Confirm, Button Cancel);
