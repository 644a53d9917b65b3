using InGame.Utility;

namespace InGame.Data;

/// <summary>
/// A display of one element's current preset. A preset change refreshes these displays and no
/// other display of the soul book.
/// </summary>
public interface IPresetDisplay : IDisplayComponent
{
}
