using Soulfield.Engine.Core;

namespace InGame.Action;

/// <summary>A scene object a map boss tells about its death, every time the dead boss removes itself.</summary>
public abstract class BossKillCallbackable : Component
{
    public virtual bool ActivateCondition() => false;

    public virtual void Activate() { }

    /// <summary>Receives the killed boss's template.</summary>
    public virtual void _Callback(object killedBoss) { }
}
