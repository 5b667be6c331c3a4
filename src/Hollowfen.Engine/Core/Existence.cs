using System.Diagnostics.CodeAnalysis;

namespace Hollowfen.Engine;

/// <summary>A reference outlives what it points at. These treat a destroyed node or component as none.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };

    public static T? OrNull<T>(this T? element)
        where T : SceneElement => element.Exists() ? element : null;
}
