using Soulfield.Engine.Core;

namespace Soulfield.Engine.UI;

/// <summary>Clips the widgets below its object to its rectangle, for drawing and for the pointer alike.</summary>
public sealed class RectMask : Component
{
}
