using System.Reflection;
using TrashTide.Engine.Platform;

namespace TrashTide.Desktop;

/// <summary>Which preference store the desktop game writes its profile to.</summary>
public static class Stores
{
    private const string FileStoreType = "TrashTide.Engine.Platform.FilePreferenceStore";

    /// <summary>
    /// The file store in the data directory when the engine has one, else a store in memory. The file store
    /// is found by name so this project builds whether or not it is present yet; one that exists but cannot
    /// be built from a directory is a build mistake and fails loudly rather than losing saves quietly.
    /// </summary>
    public static IPreferenceStore CreatePreferenceStore()
    {
        Type? fileStore = typeof(IPreferenceStore).Assembly.GetType(FileStoreType);
        if (fileStore == null) return new MemoryPreferenceStore();
        ConstructorInfo ctor = fileStore.GetConstructor(new[] { typeof(string) })
            ?? throw new InvalidOperationException($"{FileStoreType} has no constructor taking the data directory");
        return (IPreferenceStore)ctor.Invoke(new object[] { DataDirectory.Path });
    }
}
