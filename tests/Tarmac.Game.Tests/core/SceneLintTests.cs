/*
 * Loads a scene and reads the public instance fields of its components by reflection. Unset judges
 * one field by its nullability annotations and yields a path for each hole, and the test gathers
 * them all so that one failure lists everything to be set in that scene.
 */
using System.Collections;
using System.Reflection;
using Tarmac.Engine.Core;

namespace Tarmac.Game.Tests.Core;

/// <summary>
/// Layout lint over every scene: a public reference field that its component declares non-nullable is set once the
/// scene is built, and so is every element of such a list.
/// </summary>
public sealed class SceneLintTests
{
    [Theory]
    [MemberData(nameof(RegisteredScenes.All), MemberType = typeof(RegisteredScenes))]
    public void Every_non_nullable_reference_of_every_component_is_set(string scene)
    {
        using var game = new GameHost();
        game.Runtime.Scenes.LoadNow(scene);
        var nullability = new NullabilityInfoContext();
        var unset = new List<string>();
        foreach (var component in game.Runtime.AllObjects().SelectMany(o => o.Components))
        {
            foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                // Value types cannot hold a null reference, and this also passes over nullable
                // ones such as int?, which may rightly be empty.
                if (!field.FieldType.IsValueType)
                {
                    unset.AddRange(Unset(nullability.Create(field), field.GetValue(component), $"{Path(component.Object)} {component.GetType().Name}.{field.Name}"));
                }
            }
        }

        Assert.True(unset.Count == 0, $"{scene}: unset references:\n{string.Join('\n', unset)}");
    }

    /// <summary>
    /// Yields nothing for a field that is nullable or has no annotation, the field's own path when
    /// it is null, and otherwise an indexed path for each null element, such as "Root/Panel
    /// Menu.items[1]".
    /// </summary>
    private static IEnumerable<string> Unset(NullabilityInfo info, object? value, string where)
    {
        if (info.ReadState != NullabilityState.NotNull)
        {
            yield break;
        }

        if (value is null)
        {
            yield return where;
            yield break;
        }

        // A string is enumerable too, so it is ruled out by name.
        if (value is IEnumerable items and not string && ElementOf(info) is { ReadState: NullabilityState.NotNull, Type.IsValueType: false })
        {
            var index = 0;
            foreach (var item in items)
            {
                if (item is null)
                {
                    yield return $"{where}[{index}]";
                }

                index++;
            }
        }
    }

    /// <summary>
    /// Arrays carry an element type and a list has a single type argument. A dictionary has two,
    /// gives null here, and its contents are not checked.
    /// </summary>
    private static NullabilityInfo? ElementOf(NullabilityInfo list)
        => list.ElementType ?? (list.GenericTypeArguments is [var only] ? only : null);

    private static string Path(SceneObject o) => o.Transform.Parent is { } parent ? $"{Path(parent.Object)}/{o.Name}" : o.Name;
}
