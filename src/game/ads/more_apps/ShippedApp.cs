namespace Orchard.Game;

/// <summary>An app whose icon ships with the game, in a drawing named "app name,package id".</summary>
public sealed record ShippedApp(Art Icon, string Name, string PackageId)
{
    /// <summary>The apps of a folder of drawings, by name. A drawing whose name holds no package id is left out.</summary>
    public static IEnumerable<ShippedApp> In(string folder, params char[] separators)
    {
        foreach (var icon in Art.InFolder(folder))
        {
            if (icon.Name.Split(separators) is [var name, var packageId, ..])
                yield return new(icon, name, packageId);
            else
                Log.Warning($"The app icon \"{icon.Name}\" names no package id.");
        }
    }
}

/// <summary>The designer-set rows that a <see cref="MoreAppsHandler"/> shows until it has a downloaded list.</summary>
public sealed class StaticAppRows(IReadOnlyList<ShippedApp> apps) : Component
{
    public IReadOnlyList<ShippedApp> Apps => apps;
}
