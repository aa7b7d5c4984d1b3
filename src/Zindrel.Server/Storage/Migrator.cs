namespace Zindrel.Server.Storage;

/// <summary>
/// Brings a database up to date. The files in Migrations run once each, in name order, and "user_version" counts those that have:
/// add a file for every change and never edit one that has shipped.
/// </summary>
internal static class Migrator
{
    /// <summary>Must run inside a write transaction, since two game windows may start a server on one database at once.</summary>
    public static void Migrate(SqliteConnection db)
    {
        var assembly = typeof(Migrator).Assembly;
        var scripts = assembly.GetManifestResourceNames()
            .Where(name => name.EndsWith(".sql", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToList();
        var version = db.ExecuteScalar<int>("PRAGMA user_version");
        if (version > scripts.Count)
            throw new InvalidDataException("The database was written by a newer server.");

        for (; version < scripts.Count; version++)
        {
            using var script = new StreamReader(assembly.GetManifestResourceStream(scripts[version])!);
            db.Execute(script.ReadToEnd());
            db.Execute(Invariant($"PRAGMA user_version = {version + 1}"));
        }
    }
}
