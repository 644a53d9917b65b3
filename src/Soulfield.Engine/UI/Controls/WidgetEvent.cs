using Soulfield.Engine.Services;

namespace Soulfield.Engine.UI;

/// <summary>
/// Listeners of a widget event, called in the order they were added. A listener that throws is
/// logged and the others still run, so one faulty handler cannot stop the frame loop.
/// </summary>
[Serializable]
public sealed class WidgetEvent
{
    private List<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void Invoke()
    {
        foreach (var listener in listeners.ToArray())
        {
            try { listener(); }
            catch (Exception e) { Platform.Log.Error($"A widget event listener failed: {e}"); }
        }
    }
}

/// <summary>A widget event that passes a value (the new text, option index or toggle state).</summary>
[Serializable]
public sealed class WidgetEvent<T>
{
    private List<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void Invoke(T value)
    {
        foreach (var listener in listeners.ToArray())
        {
            try { listener(value); }
            catch (Exception e) { Platform.Log.Error($"A widget event listener failed: {e}"); }
        }
    }
}
