using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>Base of every section page: its close button runs whatever the opener asks for.</summary>
public class BoardSectionView : Component
{
    [Setting] public Button? button;

    public void Init(System.Action action)
    {
        if (button is null)
        {
            Platform.Log.Error($"The section page \"{Node.Name}\" has no close button: it cannot be closed");
            return;
        }
        button.onClick.AddListener(action);
    }
}
