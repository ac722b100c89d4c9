namespace Tavolin.Storage;

/// <summary>
/// Marks a parameter, a property or a field that takes the key of a text. A constant given to it must be in every language's
/// texts, or the game does not build.
/// </summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Property | AttributeTargets.Field)]
public sealed class TextKeyAttribute : Attribute;
