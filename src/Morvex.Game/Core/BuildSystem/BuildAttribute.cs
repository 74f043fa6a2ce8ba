namespace Qor.BuildSystem;

/// <summary>Marks a method for the build tooling.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class BuildAttribute(string description) : Attribute
{
    public string GetDescription() => description;
}
