namespace Soulfield.Engine.Physics;

/// <summary>Two colliders in contact since some step; <see cref="A"/> belongs to a body.</summary>
internal readonly record struct Contact((long, long) Key, Collider A, Collider B, bool IsTrigger);
