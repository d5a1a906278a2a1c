using System.Reflection;
using Quorvane.Core.Runtime.Extensions;

namespace Quorvane.Core.Runtime.Utils;

/// <summary>Finds types, and the members of singletons, by name. Loaded code outlasts a run, and so do the caches.</summary>
public static class ReflectionUtils
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    const BindingFlags PublicStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.FlattenHierarchy;

    static readonly List<string> AssemblyNames = [];
    static readonly Dictionary<string, Type> TypeCache = [];
    static readonly Dictionary<Assembly, List<string>> NameSpaceCache = [];

    static Assembly[] Assemblies => AppDomain.CurrentDomain.GetAssemblies();

    public static Assembly[] GetAllAssemblies() => Assemblies;

    /// <summary>The type of that full name, or else of that name in the namespace called after its assembly.</summary>
    public static Type? GetTypeByQualifiedName(string name)
    {
        if (TypeCache.TryGetValue(name, out var known))
            return known;

        try
        {
            AssemblyNames.AddRangeNoDuplicate2([.. Assemblies.Select(assembly => assembly.GetName().FullName)]);
            var found = AssemblyNames
                .Select(assembly => $"{name},{assembly}")
                .Concat(AssemblyNames.Select(assembly => $"{assembly.Split(',')[0]}.{name},{assembly}"))
                .Select(Type.GetType)
                .FirstOrDefault(type => type is not null);
            return found is null ? null : TypeCache[name] = found;
        }
        catch (Exception exception)
        {
            Log.Error(
                $"ReflectionUtils - Get Type by Qualified Name : Can't find the type - {name} - with the exception. {exception}"
            );
            return null;
        }
    }

    public static string GetQualifiedName(string name, string @namespace = "") =>
        FindType(name, @namespace)?.AssemblyQualifiedName ?? "";

    /// <summary>The first loaded type whose qualified name contains both texts.</summary>
    public static Type? GetType(string name, string @namespace = "") =>
        FindType(name, @namespace) is { AssemblyQualifiedName: { } qualified } type
            ? TypeCache[qualified] = type
            : null;

    public static IReadOnlyList<string> GetNameSpaces(Assembly module) =>
        NameSpaceCache.TryGetValue(module, out var names)
            ? names
            : NameSpaceCache[module] = [.. TypesOf(module).Select(type => type.Namespace).OfType<string>().Distinct()];

    public static object? GetSingletonInstance(
        Type type,
        string singletonName,
        bool singletonIsProperty = true,
        BindingFlags flags = PublicStatic
    ) =>
        singletonIsProperty
            ? type.GetProperty(singletonName, flags)?.GetValue(null)
            : type.GetField(singletonName, flags)?.GetValue(null);

    public static object? GetSingletonProperty(
        Type type,
        string singletonName,
        string name,
        bool singletonIsProperty = true
    ) =>
        GetSingletonInstance(type, singletonName, singletonIsProperty) is { } singleton
            ? type.GetProperty(name, AnyInstance)?.GetValue(singleton)
            : null;

    public static object? GetSingletonField(
        Type type,
        string singletonName,
        string name,
        bool singletonIsProperty = true
    ) =>
        GetSingletonInstance(type, singletonName, singletonIsProperty) is { } singleton
            ? type.GetField(name, AnyInstance)?.GetValue(singleton)
            : null;

    public static bool SetSingletonProperty(
        Type type,
        string singletonName,
        string name,
        object? value,
        bool singletonIsProperty = true
    ) =>
        type.GetProperty(name, AnyInstance) is { } property
        && TrySet(GetSingletonInstance(type, singletonName, singletonIsProperty), value, property.SetValue);

    public static bool SetSingletonField(
        Type type,
        string singletonName,
        string name,
        object? value,
        bool singletonIsProperty = true
    ) =>
        type.GetField(name, AnyInstance) is { } field
        && TrySet(GetSingletonInstance(type, singletonName, singletonIsProperty), value, field.SetValue);

    public static void PrintManifestResources()
    {
        foreach (var name in typeof(ReflectionUtils).Assembly.GetManifestResourceNames())
            Log.Info(name);
    }

    static bool TrySet(object? singleton, object? value, Action<object, object?> set)
    {
        if (singleton is null)
            return false;

        set(singleton, value);
        return true;
    }

    static Type? FindType(string name, string @namespace) =>
        Assemblies
            .SelectMany(TypesOf)
            .FirstOrDefault(type =>
                type.AssemblyQualifiedName is { } full && full.Contains(name) && full.Contains(@namespace)
            );

    static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partlyLoaded)
        {
            return partlyLoaded.Types.OfType<Type>();
        }
    }
}
