namespace Hollowfen.Game;

/// <summary>Labels the elements of an array member for tools. It has no effect on the running game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NamedArrayAttribute(string[] labels) : Attribute
{
    /// <summary>Labels the first <paramref name="type_max"/> values of an enumeration, once for each category from 1.</summary>
    public NamedArrayAttribute(Type enumeration, int type_max, int category_max)
        : this(
        [
            .. from category in Enumerable.Range(1, category_max)
               from name in Enum.GetNames(enumeration).Take(type_max)
               select $"{category}.  {name}",
        ])
    {
    }

    public string[] names => labels;
}
