using Soulfield.Engine.Core;

namespace InGame.Action;

/// <summary>A scene object a map boss tells about its death, every time the dead boss removes itself.</summary>
public abstract class BossKillCallbackable : Component
{
    public virtual bool ActivateCondition() => false;

    public virtual void Activate() { }

    /// <summary>Receives the killed boss's template.</summary>
    public virtual void _Callback(object killedBoss) { }

    /// <summary>
    /// The same, knowing whether the boss died just now (in the fight that ends) or is a boss killed
    /// earlier in the run taking itself away as its map loads again.
    /// </summary>
    public virtual void _Callback(object killedBoss, bool killedNow) => _Callback(killedBoss);
}
