namespace Hollowfen.Engine;

/// <summary>The running program and the machine around it.</summary>
public static class App
{
    /// <inheritdoc cref="ISystemServices.Language"/>
    public static string Language => System.Language;

    /// <inheritdoc cref="ISystemServices.DataFolder"/>
    public static string DataFolder => System.DataFolder;

    public static string Identifier => World.Current.Library.Identifier;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static ISystemServices System => World.Current.Host.System;

    /// <summary>One of the host's further services.</summary>
    public static T Service<T>() =>
        World.Current.Host.Services.OfType<T>().FirstOrDefault() ?? throw new MissingContentException($"service {typeof(T).Name}");

    /// <summary>One of the host's further services, or null when this host has none of the kind.</summary>
    public static T? TryService<T>()
        where T : class => World.Current.Host.Services.OfType<T>().FirstOrDefault();

    public static void Quit() => System.Quit();
}
