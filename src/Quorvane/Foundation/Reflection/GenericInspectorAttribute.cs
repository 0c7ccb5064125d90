namespace Quorvane;

/// <summary>Marks what a generic inspector should show.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class GenericInspectorAttribute : Attribute;
