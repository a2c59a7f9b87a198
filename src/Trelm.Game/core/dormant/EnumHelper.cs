namespace Zeltar;

/// <summary>Between the enumerators of <typeparamref name="T"/> and their names.</summary>
public static class EnumHelper<T> where T : struct, Enum
{
    /// <summary>In ascending order of value.</summary>
    public static string[] GetNames() => Enum.GetNames<T>();

    public static string EnumToString(T _enumType) => _enumType.ToString();

    /// <exception cref="ArgumentException">No enumerator has exactly that name.</exception>
    public static T StringToEnum(string _value) => Enum.Parse<T>(_value);
}
