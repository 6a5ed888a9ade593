using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Sudoku.Engine.Scenes;

/// <summary>Copies a live subtree. Something that is needed many times is better made by calling its builder again.</summary>
public static class NodeCopy
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private const string ByReflection =
        "A copy walks the fields of every component by reflection; the game makes what it needs again by its builder.";

    /// <summary>
    /// A copy in no scene. References within the subtree lead to the copy's own parts; listeners are not copied. For tests
    /// and tools only: it walks the components' fields, which a trimmed program need not keep.
    /// </summary>
    [RequiresUnreferencedCode(ByReflection)]
    [RequiresDynamicCode(ByReflection)]
    public static Node Copy(this Node original)
    {
        Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
        Node copy = CopyTree(original, twins);
        foreach (Component twin in twins.Values.OfType<Component>())
        {
            for (Type type = twin.GetType(); type != typeof(Component); type = type.BaseType!)
            {
                foreach (FieldInfo field in type.GetFields(OwnFields))
                {
                    bool isEvent = type.GetEvent(field.Name, OwnFields) is not null;
                    field.SetValue(twin, isEvent ? null : Redirect(field.GetValue(twin), twins));
                }
            }
        }

        return copy;
    }

    private static Node CopyTree(Node original, Dictionary<object, object> twins)
    {
        Node copy = new Node(original.Name)
        {
            Active = original.Active,
            Alpha = original.Alpha,
            IgnoresPointer = original.IgnoresPointer,
        }.PlaceLike(original);
        twins[original] = copy;
        foreach (Component component in original.Components)
        {
            twins[component] = copy.Attach(component.Twin());
        }

        return copy.Add(original.Children.Select(child => CopyTree(child, twins)));
    }

    [RequiresUnreferencedCode(ByReflection)]
    [RequiresDynamicCode(ByReflection)]
    private static object? Redirect(object? value, Dictionary<object, object> twins)
    {
        IList? list = value switch
        {
            Array { Rank: 1 } array => (IList)array.Clone(),
            IList when value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
                (IList?)Activator.CreateInstance(type, value),
            _ => null,
        };
        for (int i = 0; i < list?.Count; i++)
        {
            list[i] = Redirect(list[i], twins);
        }

        return list ?? (value is null or Routine ? null : twins.GetValueOrDefault(value, value));
    }
}
