/*
 * Reads single keys from the remote store and converts them to the type the caller asks for. The
 * three overloads of GetValue meet in the one that reports a source, which checks that the store
 * may be read and holds the key, then hands the value to Convert. Its refusals go through Refuse,
 * which logs and returns the default. InitializeServicesSdk opens the gate,
 * isServicesSdkInitialized, only after activation, so a read after a failed fetch is refused too.
 */
using System.Globalization;
using Sudoku.Platform.Sdk;

namespace Sudoku.Game.Core.RemoteConfig;

/// <summary>Where a value came from.</summary>
public enum RCValueSource_ex
{
    /// <summary>
    /// GetValue casts the store's source to this enum by number, so reordering these members would
    /// mislabel values.
    /// </summary>
    StaticValue,
    RemoteValue,
    DefaultValue,
    Error,
}

public abstract partial class RemoteConfigManager_Template
{
    public static bool KeyExists(string id) => Store.Keys.Contains(id);

    public static IEnumerable<string> GetAllKeys() => Store.Keys;

    /// <summary>Reads one key. Any failure gives a warning, the zero of the type and the source <c>Error</c>.</summary>
    public static T? GetValue<T>(string id, out RCValueSource_ex source)
    {
        source = RCValueSource_ex.Error;
        if (!isServicesSdkInitialized)
        {
            return Refuse<T>($"RemoteConfig Error! The services SDK is not initialized, so {id} cannot be read");
        }

        if (!KeyExists(id))
        {
            return Refuse<T>($"RemoteConfig Error! {id} Cannot be found on the RemoteConfig");
        }

        var value = Store.GetValue(id);
        string? type = typeof(T).FullName;
        try
        {
            // Convert gives null for a type it has no case for, which fails this test.
            if (Convert(value, typeof(T)) is not T converted)
            {
                return Refuse<T>($"RemoteConfig Error: Type {type} Unsuported {id}");
            }

            source = Enum.IsDefined(value.Source) ? (RCValueSource_ex)value.Source : RCValueSource_ex.Error;
            return converted;
        }
        catch (FormatException)
        {
            return Refuse<T>($"RemoteConfig Error: Cannot convert data on {id} to {type}");
        }
        catch (Exception error) when (error is OverflowException or InvalidCastException)
        {
            return Refuse<T>($"RemoteConfig Error: data on {id} is not {type}");
        }
    }

    /// <summary>Reads one key, and tells whether that worked.</summary>
    public static bool GetValue<T>(string id, out T? value)
    {
        value = GetValue<T>(id, out RCValueSource_ex source);
        return source != RCValueSource_ex.Error;
    }

    public virtual T? GetValue<T>(string id) => GetValue<T>(id, out RCValueSource_ex _);

    /// <summary>
    /// An Int32 keeps the low 32 bits of the stored integer, so 4294967297 reads as 1 and raises no
    /// overflow. A Single is parsed with the invariant culture, so "0.5" reads alike on every
    /// device.
    /// </summary>
    private static object? Convert(RemoteValue value, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => value.Text,
        TypeCode.Boolean => value.AsBoolean(),
        TypeCode.Int32 => unchecked((int)value.AsInteger()),
        TypeCode.Int64 => value.AsInteger(),
        TypeCode.Single => float.TryParse(value.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float real)
            ? real
            : throw new InvalidCastException(),
        TypeCode.Double => AsDouble(value),
        _ when type == typeof(byte[]) || type == typeof(IEnumerable<byte>) => value.AsBytes(),
        _ when type == typeof(List<byte>) => value.AsBytes().ToList(),
        _ => null,
    };

    /// <summary>
    /// Text that the store's own conversion refuses is parsed again by the device's culture: "0,5"
    /// can then give 0.5 where the comma is the decimal sign. A second FormatException reaches
    /// GetValue, which refuses the key.
    /// </summary>
    private static double AsDouble(RemoteValue value)
    {
        try
        {
            return value.AsDouble();
        }
        catch (FormatException)
        {
            return double.Parse(value.Text, CultureInfo.CurrentCulture);
        }
    }

    private static T? Refuse<T>(string warning)
    {
        Trace.LogWarning(warning);
        return default;
    }
}
