namespace Zindrel.Server;

/// <summary>How to run one <see cref="GameServer"/>.</summary>
/// <param name="DataDirectory">Holds the database and the optional <see cref="SettingsFile"/>; it is made when missing.</param>
public sealed record GameServerOptions(string DataDirectory)
{
    public const string SettingsFile = "settings.json";
    public const string DatabaseFile = "zindrel.db";

    /// <summary>Addresses to listen on, separated by ";". By default a free loopback port: read <see cref="GameServer.Address"/>.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>The clock of dates, weeks and the rooms' rate limit. Dead connections are always found by the real one.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>When set, stands in place of the settings from <see cref="SettingsFile"/> and the environment.</summary>
    public ServerSettings? Settings { get; init; }

    /// <summary>Adds log providers; without it the server is silent.</summary>
    public Action<ILoggingBuilder>? Logging { get; init; }
}
