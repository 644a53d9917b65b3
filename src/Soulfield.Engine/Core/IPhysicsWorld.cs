namespace Soulfield.Engine.Core;

/// <summary>The physics stage of the frame: steps the world and reports its contacts.</summary>
public interface IPhysicsWorld
{
    /// <summary>Called once per fixed step, after every component's physics step.</summary>
    void Step(float dt);
}
