using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI.Menu;

/// <summary>The dialog that asks before an accessory slot is bought; hidden until it is opened.</summary>
public sealed class SlotUnlockController : Component
{
    public delegate void ConfirmAction();

    public ConfirmAction? action;
    [Setting] public Button? confirmButton;
    [Setting] public Button? cancelButton;
    [Setting] public Label? text;

    /// <summary>Takes the dialog's price line and buttons, and binds the buttons to confirming and cancelling.</summary>
    public SlotUnlockController Take(SlotUnlockView view)
    {
        (text, confirmButton, cancelButton) = (view.Text, view.Confirm, view.Cancel);
        view.Confirm.onClick.AddListener(Confirm);
        view.Cancel.onClick.AddListener(Cancel);
        return this;
    }

    /// <summary>An exact balance may buy the slot; one gold short and the confirm button is off.</summary>
    public void OpenWindow(BigInteger balance, long cost, ConfirmAction confirmAction)
    {
        action = confirmAction;
        Node.SetActive(true);
        if (text is not null) text.text = TextFormat.Format("Slot cost : {0:N0} Gold", cost);
        if (confirmButton is not null) confirmButton.Interactable = cost <= balance;
    }

    public void Confirm()
    {
        action?.Invoke();
        Cancel();
    }

    public void Cancel()
    {
        Node.SetActive(false);
        if (confirmButton is not null) confirmButton.Interactable = true;
    }
}
