/*
 * Damages a serialised save in one randomly chosen way. Inflict either works on the raw bytes, or
 * has ChangeFields parse the save, alter some fields and serialise it again. For that, Fields
 * walks the message tree, Garble picks an odd value and ChangeList treats repeated fields. The
 * choices all come from the given dice, so the same save and dice state give the same damage.
 */
using System.Collections;
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Campfire.Tools;

/// <summary>What a failing disk, or a curious player with an editor, may do to a save.</summary>
internal static class SaveDamage
{
    public static byte[] Inflict(byte[] save, Random dice, TextWriter? diary)
    {
        // The span is 1 to 31 bytes, clipped at the end of the save: of 100 bytes, start 90 and
        // length 20 give 90 to 100.
        var start = dice.Next(save.Length);
        var end = Math.Min(save.Length, start + dice.Next(1, 32));
        var noise = new byte[end - start];
        dice.NextBytes(noise);
        // Rolls 4 and 5 reach FlipBits, which writes in place and so gets a copy; 6 to 9 change
        // fields.
        return dice.Next(10) switch
        {
            < 2 => save[..start],
            2 => [.. save[..start], .. save[end..]],
            3 => [.. save[..start], .. dice.Next(2) == 0 ? noise : new byte[noise.Length], .. save[end..]],
            < 6 => FlipBits([.. save], dice),
            _ => ChangeFields(SaveData.Parser.ParseFrom(save), dice, diary),
        };
    }

    private static byte[] FlipBits(byte[] save, Random dice)
    {
        for (var flips = dice.Next(1, 4); flips > 0; flips--)
        {
            save[dice.Next(save.Length)] ^= (byte)(1 << dice.Next(8));
        }

        return save;
    }

    /// <summary>Leaves a file that still parses. Each field of the format is as likely as another, however many there are of it.</summary>
    private static byte[] ChangeFields(SaveData save, Random dice, TextWriter? diary)
    {
        // Paths carry no list index, so a field found in 200 cards weighs as much as one found
        // once. An owner collected here may have left the tree by its turn, and changing it then
        // leaves no trace in the result.
        var kinds = Fields(save, "").GroupBy(field => field.Path).Select(alike => alike.ToArray()).ToArray();
        foreach (var alike in dice.GetItems(kinds, dice.Next(1, 6)))
        {
            var (path, owner, field) = alike[dice.Next(alike.Length)];
            var value = field.Accessor.GetValue(owner);
            if (value is IList list)
            {
                ChangeList(list, dice);
            }
            else
            {
                field.Accessor.SetValue(owner, Garble(value, dice));
            }

            diary?.WriteLine($"{path} is now {field.Accessor.GetValue(owner)}");
        }

        return save.ToByteArray();
    }

    private static IEnumerable<(string Path, IMessage Owner, FieldDescriptor Field)> Fields(IMessage message, string path) =>
        message.Descriptor.Fields.InDeclarationOrder().SelectMany(field =>
        {
            var (value, name) = (field.Accessor.GetValue(message), $"{path}/{field.Name}");
            // An unset message field is null, which OfType drops: it is listed, but not entered.
            var inner = (value as IList ?? new[] { value }).OfType<IMessage>();
            return inner.SelectMany(part => Fields(part, name)).Prepend((name, message, field));
        });

    private static void ChangeList(IList list, Random dice)
    {
        if (list.Count == 0)
        {
            return;
        }

        var index = dice.Next(list.Count);
        if (dice.Next(2) == 0)
        {
            list.RemoveAt(index);
        }
        else
        {
            // Garble gives null for a message, so the same object is then added a second time.
            list.Add(Garble(list[index], dice) ?? list[index]);
        }
    }

    private static object? Garble(object? value, Random dice) => value switch
    {
        bool flag => !flag,
        int number => dice.GetItems([0, -1, number + 1, number ^ (1 << dice.Next(32))], 1)[0],
        long number => dice.GetItems([0, -1, number ^ (1L << dice.Next(64))], 1)[0],
        ulong => dice.GetItems([0UL, ulong.MaxValue], 1)[0],
        float => dice.GetItems([0, -7, 1e30f, float.NaN], 1)[0],
        string text => dice.GetItems(["", "?" + text], 1)[0],
        _ => null,
    };
}
