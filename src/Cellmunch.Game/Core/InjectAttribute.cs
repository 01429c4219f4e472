namespace Cellmunch.Game.Core;

/// <summary>Marks a field that the container fills with the manager bound under the field's type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;
