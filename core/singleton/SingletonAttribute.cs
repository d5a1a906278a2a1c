namespace Quorvane.Core.Runtime.Singleton;

[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonAttribute(string _name, bool _isDontDestroy = false) : Attribute
{
    /// <summary>The resource path of the template to clone when the scene holds no object of the class.</summary>
    public string Name => _name;

    /// <summary>The instance survives scene loads.</summary>
    public bool IsDontDestroy => _isDontDestroy;
}
