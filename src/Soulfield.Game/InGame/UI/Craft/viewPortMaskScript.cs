using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

/// <summary>
/// Kept on scroll views for their masked widgets. Our widget tree clips against the viewport when
/// it draws, so recollecting is all a pass has left to do; the class-wide switch starts off and
/// nothing turns it on, so the per-frame pass stays idle.
/// </summary>
public sealed class viewPortMaskScript : Component
{
    public static bool do_update;
    public static bool last_update = true;

    static viewPortMaskScript() => ProcessSingletons.OnReset(() => (do_update, last_update) = (false, true));

    public List<Graphic> maskables = new();

    public override void OnEnable() => Collect();

    public override void OnFrame()
    {
        if (do_update && !last_update) Collect();
        last_update = do_update;
    }

    private void Collect() => maskables = Node.GetComponentsInChildren<Graphic>().ToList();
}
