namespace Pitchwarden.Platform.Scene3D;

/// <summary>At a time of a clip, the method of this name is called on the animated object's components.</summary>
public readonly record struct AnimationEvent3D(float Time, string Method);
