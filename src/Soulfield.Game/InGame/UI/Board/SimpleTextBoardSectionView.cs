using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The default section page: the section's text and a close button.</summary>
public sealed class SimpleTextBoardSectionView : BoardSectionView
{
    [Setting] public Label? text;

    public void Init(string text, System.Action action)
    {
        Init(action);
        if (this.text is not null) this.text.text = text;
    }
}
