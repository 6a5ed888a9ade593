using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Sudoku.Engine.Hosting;

/// <summary>
/// A fresh copy of every static of the engine and of what is built on it, as a new process would have. Each world
/// runs on a thread of its own, and worlds know nothing of each other. Only tests and tools make worlds: loading the
/// assemblies again and carrying values across by reflection needs the whole of every assembly and a JIT.
/// </summary>
[RequiresUnreferencedCode(OnlyWhole)]
[RequiresDynamicCode(OnlyWhole)]
public sealed class World : AssemblyLoadContext
{
    private const string OnlyWhole = "A world loads the assemblies anew and copies values between them by reflection.";

    private static readonly string OwnPrefix = typeof(World).Namespace!.Split('.')[0] + ".";

    private readonly Dictionary<object, object> carried = new(ReferenceEqualityComparer.Instance);

    private World() : base(isCollectible: true)
    {
    }

    /// <summary>
    /// Runs the code in a new world. What it captures is copied in, so results come back only through <see cref="Run{T}"/>.
    /// </summary>
    public static void Run(Action body) => Enter(body);

    /// <summary>Runs the code in a new world for a result, which must be of the standard library's types.</summary>
    public static T Run<T>(Func<T> body) => (T)Enter(body)!;

    protected override Assembly? Load(AssemblyName name) => name.Name!.StartsWith(OwnPrefix, StringComparison.Ordinal)
        ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
        : null;

    /// <remarks>
    /// The body gets a thread of its own, which ends before the world is unloaded. A thread keeps the thread statics
    /// of the types it has used, the runtime's own generic ones among them, and a thread that outlived a world would
    /// find them in the places that the types of a later world are given.
    /// </remarks>
    private static object? Enter(Delegate body)
    {
        World world = new();
        object? result = null;
        ExceptionDispatchInfo? failure = null;
        (CultureInfo culture, CultureInfo uiCulture) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        Thread inside = new(() =>
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, uiCulture);
            try
            {
                var code = (Delegate)world.Carry(body)!;
                result = code.Method.Invoke(code.Target, BindingFlags.DoNotWrapExceptions, null, null, null);
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
        })
        {
            IsBackground = true,
        };
        inside.Start();
        inside.Join();
        world.carried.Clear();
        world.Unload();

        // A world is freed only by a full collection, which the runtime's own pacing puts off for hundreds of worlds.
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        failure?.Throw();
        return result;
    }

    private Type Carry(Type type) => type switch
    {
        { IsArray: true } => Carry(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Carry(type.GetGenericTypeDefinition()).MakeGenericType(Array.ConvertAll(type.GenericTypeArguments, Carry)),
        _ when type.Assembly.GetName() is { Name: { } name } assembly && name.StartsWith(OwnPrefix, StringComparison.Ordinal) =>
            LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken),
        _ => type,
    };

    /// <summary>The value as this world knows it: a deep copy when its type is one of ours, else the value itself.</summary>
    private object? Carry(object? value)
    {
        object? copy = null;
        if (value is null || carried.TryGetValue(value, out copy))
        {
            return copy;
        }

        Type type = Carry(value.GetType());
        switch (value)
        {
            case Delegate code:
                Type owner = Carry(code.Method.DeclaringType!);
                var method = (MethodInfo)owner.GetMemberWithSameMetadataDefinitionAs(
                    owner.Module.ResolveMethod(code.Method.MetadataToken)!);
                return Delegate.CreateDelegate(type, Carry(code.Target), method);
            case var _ when type == value.GetType():
                return value;
            case Array items:
                var array = Array.CreateInstanceFromArrayType(type, items.Length);
                for (int i = 0; i < items.Length; i++)
                {
                    array.SetValue(Carry(items.GetValue(i)), i);
                }

                return array;
        }

        carried[value] = copy = RuntimeHelpers.GetUninitializedObject(type);
        const BindingFlags Fields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (Type? level = value.GetType(); level is not null; level = level.BaseType)
        {
            foreach (FieldInfo field in level.GetFields(Fields))
            {
                Carry(level).GetField(field.Name, Fields)!.SetValue(copy, Carry(field.GetValue(value)));
            }
        }

        return copy;
    }
}
