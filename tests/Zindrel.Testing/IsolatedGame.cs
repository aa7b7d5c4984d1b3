using System.Reflection;
using System.Runtime.Loader;

namespace Zindrel.Engine.Testing;

/// <summary>
/// The game's own assemblies loaded a second, third or fourth time, so that each test device has statics of its own.
/// The engine and everything else stay shared, so a test talks to every device through the same engine types.
/// </summary>
internal sealed class IsolatedGame(string name) : AssemblyLoadContext(name, isCollectible: true)
{
    private static readonly string[] OwnAssemblies = ["Zindrel.Client", "Zindrel.Content", "Zindrel.Services"];

    protected override Assembly? Load(AssemblyName assemblyName)
    {
        if (!OwnAssemblies.Contains(assemblyName.Name))
            return null;
        return LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assemblyName.Name + ".dll"));
    }

    /// <summary>Calls the game's launcher in this context: it registers the scenes and loads the first.</summary>
    public void Launch(World world, string? settings, int firstScene)
    {
        var content = LoadFromAssemblyName(new AssemblyName("Zindrel.Content"));
        var launcher = content.GetType("Zindrel.Content.Launcher", throwOnError: true)!;
        var start = launcher.GetMethod("Start", BindingFlags.Public | BindingFlags.Static)!;
        try
        {
            start.Invoke(null, [world, settings, firstScene]);
        }
        catch (TargetInvocationException error) when (error.InnerException is not null)
        {
            throw error.InnerException;
        }
    }

    /// <summary>Sets a saved flag of this copy's profile, as the game itself would.</summary>
    public void SetSaved(string key, bool value) => Saver.GetMethod("Set", [typeof(string), typeof(bool)])!.Invoke(null, [key, value]);

    public void SetSaved(string key, int value) => Saver.GetMethod("Set", [typeof(string), typeof(int)])!.Invoke(null, [key, value]);

    /// <summary>A saved text of this copy's profile.</summary>
    public string GetSaved(string key) => (string)Saver.GetMethod("Get", [typeof(string)])!.Invoke(null, [key])!;

    private Type Saver => LoadFromAssemblyName(new AssemblyName("Zindrel.Client")).GetType("Zindrel.Client.Saver", throwOnError: true)!;
}
