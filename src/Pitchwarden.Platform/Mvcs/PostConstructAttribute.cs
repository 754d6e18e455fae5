namespace Pitchwarden.Platform.Mvcs;

/// <summary>Marks a parameterless method that runs once every injected member has been filled.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PostConstructAttribute : Attribute;
