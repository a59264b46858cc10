namespace Broodkeeper.UI;

/// <summary>The dialogs, one of each exact class, and the stack of open ones that keeps the game paused.</summary>
public sealed class DialogsManager(EventsManager eventsManager)
{
    private readonly Dictionary<Type, BaseDialog> _dialogs = [];
    private readonly List<BaseDialog> _dialogsStack = [];

    /// <summary>An opened dialog has finished showing.</summary>
    public event Action<BaseDialog>? OnOpenDialog;

    /// <summary>A dialog was asked to close through this registry, whether or not it obeyed.</summary>
    public event Action<BaseDialog>? OnCloseDialog;

    /// <summary>A stacked dialog is open, and will resume the game itself.</summary>
    public bool HoldsPause => _dialogsStack.Count > 0;

    /// <summary>A dialog that takes over the screen is up, whether it was opened here or shown directly.</summary>
    public bool HasModalDialog
    {
        get
        {
            foreach (var dialog in _dialogs.Values)
                if (dialog is { Stackable: true, Active: true })
                    return true;
            return false;
        }
    }

    public void RegisterDialog(BaseDialog dialog)
    {
        if (_dialogs.TryAdd(dialog.GetType(), dialog))
            dialog.SetActive(false);
    }

    public T? GetDialog<T>()
        where T : BaseDialog => (T?)_dialogs.GetValueOrDefault(typeof(T));

    public T? OpenDialog<T>()
        where T : BaseDialog
    {
        if (GetDialog<T>() is not { } dialog)
            return null;

        if (dialog.Stackable)
        {
            // Asked for again while it is up, as when two rewards come in one frame: it stays up, stacked once.
            if (_dialogsStack.Contains(dialog))
                return dialog;
            if (!HoldsPause)
                eventsManager.PauseGame(true);
            _dialogsStack.Add(dialog);
            dialog.Node.SetAsLastSibling();
            dialog.OnClose += Pop;
        }
        dialog.ShowDialog(() => OnOpenDialog?.Invoke(dialog));
        return dialog;
    }

    public void CloseDialog(BaseDialog dialog, Action? onClose = null)
    {
        if (!_dialogs.ContainsKey(dialog.GetType()))
            return;
        dialog.Hide(onClose);
        OnCloseDialog?.Invoke(dialog);
    }

    public void CloseDialog<T>(Action? onClose = null)
        where T : BaseDialog
    {
        if (GetDialog<T>() is { } dialog)
            CloseDialog(dialog, onClose);
    }

    public void ClearDialogs()
    {
        _dialogsStack.Clear();
        _dialogs.Clear();
    }

    private void Pop(BaseDialog dialog)
    {
        dialog.OnClose -= Pop;
        if (_dialogsStack.Remove(dialog) && !HoldsPause)
            eventsManager.PauseGame(false);
    }
}
