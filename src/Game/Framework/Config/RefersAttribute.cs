namespace LanternRun.Game.Framework;

/// <summary>Marks a number, or a list of them, as ids of another table. The bake refuses an id that has no row there.</summary>
[AttributeUsage(AttributeTargets.Property)]
public abstract class RefersAttribute(Type target) : Attribute
{
    public Type Target => target;

    /// <summary>0 is allowed, and stands for no row.</summary>
    public bool OrNone { get; set; }
}

/// <inheritdoc/>
public sealed class RefersAttribute<T>() : RefersAttribute(typeof(T)) where T : IConfigRecord;
