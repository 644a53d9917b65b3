namespace Soulfield.Engine.UI;

/// <summary>The phase of a touch (or of the mouse button) in one frame.</summary>
public enum PointerPhase { None, Began, Moved, Stationary, Ended, Canceled }
