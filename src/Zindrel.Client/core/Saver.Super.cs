namespace Zindrel.Client;

/// <summary>Big numbers in the save store: the mantissa under the key + "b", the power of ten under the key + "t".</summary>
public static partial class Saver
{
    public static Super GetSuper(string key) => new(GetFloat(key + "b"), GetInt(key + "t"));

    public static void Set(string key, Super value)
    {
        SetFloat(key + "b", value.Base);
        Set(key + "t", value.Tens);
    }

    public static void Add(string key, Super value) => Set(key, GetSuper(key) + value);
}
