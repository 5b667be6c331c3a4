using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hollowfen.Engine;

/// <summary>The first values of an assembly's writable static fields, so that a restart can stand in for a new process.</summary>
public sealed class StaticSnapshot
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly (FieldInfo Field, object? Value)[] values;

    /// <summary>Take it before the assembly's code has run.</summary>
    public StaticSnapshot(Assembly assembly)
    {
        values =
        [
            .. from type in assembly.GetTypes()
               where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
               from member in type.GetFields(Statics)
               where !member.IsInitOnly && !member.IsLiteral
               select (member, member.GetValue(null)),
        ];
    }

    public void Restore()
    {
        foreach (var (member, value) in values)
            member.SetValue(null, value);
    }
}
