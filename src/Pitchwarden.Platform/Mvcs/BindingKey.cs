/*
 * Keys the binding dictionaries by type plus optional name.
 */
namespace Pitchwarden.Platform.Mvcs;

/// <summary>
/// Names compare through Equals, so null matches only null.
/// </summary>
internal readonly record struct BindingKey(Type Type, object? Name);
