/*
 * Plays through wins, an upgrade, a video, a weapon switch and the settings, then walks the data
 * service's records and checks each type found against DataTypes.RefusedPartOf. The walk has two
 * halves: Visit follows live objects, and Declare follows the declared types of fields, elements
 * and type arguments, so a type counts even where the present value is null or a collection is
 * empty.
 */
using System.Collections;
using Vantor;
using Vantor.Data;
using Vantor.Serialization;

namespace Tarnwick.Tests.Soundness;

public class StoredTypesTests
{
    [Fact]
    public void Everything_a_player_makes_the_game_keep_is_of_a_type_that_its_save_may_name()
    {
        using var game = new TestGame();
        var player = game.Player;
        game.PlayToWin();
        player.LeaveResult();
        player.Tap("UpgradeButton");
        game.PlayToWin();
        player.Tap("VideoButton");
        player.WaitFor(() => GameView.Buttons("DoneButton").Any());
        player.LeaveResult();
        player.Tap("SwitchWeaponButton");
        player.Tap("SettingsButton");
        player.Tap("SoundToggle");
        player.Tap("MusicToggle");
        player.Tap("VibrationToggle");
        game.Engine.SetPaused(true);

        var stored = ((DataService)Core.Data!).Records
            .Where(record => record.CurrentDataContainerKey is { Length: > 0 }).ToList();
        var refused = TypesIn(stored).Select(type => (type, refusal: DataTypes.RefusedPartOf(type)))
            .Where(each => each.refusal is not null).Select(each => $"{each.refusal}, in {each.type}");

        Assert.Empty(refused);
        // Proves that the playthrough left records in all three containers; without it an empty
        // list would pass the check above.
        Assert.Equal(
            ["Cloud", "Internal", "Local"], stored.Select(record => record.CurrentDataContainerKey).Distinct().Order());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The types of every object that storing the values writes, and those that their stored fields and collections
    /// are declared to hold, which a later value may bring.
    /// </summary>
    private static HashSet<Type> TypesIn(IEnumerable<object?> values)
    {
        var types = new HashSet<Type>();
        // Comparing by reference ends cycles and still visits two distinct objects that are equal.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var value in values)
            Visit(value);
        return types;

        void Visit(object? value)
        {
            if (value is null || !seen.Add(value))
                return;
            var type = value.GetType();
            Declare(type);
            if (BinaryScalar.Covers(type) || type.IsEnum)
                return;
            if (value is IEnumerable content)
            {
                // A DictionaryEntry is split into its key and value, so that both are visited as
                // objects of their own.
                foreach (var item in content)
                    Visit(item is DictionaryEntry entry ? new[] { entry.Key, entry.Value } : item);
            }

            foreach (var field in BinaryLayout.Of(type).Fields.Values)
                Visit(field.GetValue(value));
        }

        void Declare(Type type)
        {
            // Adding the type before going deeper ends the recursion for a type that contains
            // itself. A field of type int[] leads to int[] and from there to int.
            if (!types.Add(type) || BinaryScalar.Covers(type) || type.IsEnum)
                return;
            if (type.HasElementType)
                Declare(type.GetElementType()!);
            foreach (var argument in type.GenericTypeArguments)
                Declare(argument);
            foreach (var field in BinaryLayout.Of(type).Fields.Values)
                Declare(field.FieldType);
        }
    }
}
