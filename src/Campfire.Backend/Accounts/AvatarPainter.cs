/*
 * Paints a 128-pixel avatar from an account id and stores nothing. Paint hashes the id, lets
 * single bytes of the hash choose the colours and the hair length, draws rounded shapes onto a
 * Raster from back to front and has PngWriter encode the pixels. A face stays the same only while
 * the palettes, their order and the use of the bytes stay the same.
 */
namespace Campfire.Backend;

/// <summary>Draws a camper in a woolly hat. The account's id picks the colours, so a player keeps the same face for good.</summary>
internal static class AvatarPainter
{
    private const int Size = 128;
    private const float Middle = Size / 2f;
    private const float Outline = 3.5f;
    private const int Ink = 0x4A2F22;
    private const int Paper = 0xFFF6E3;
    private const int Blush = 0xF5A79B;

    private static readonly int[] Skies = [0xBFE0E6, 0xF8DFA0, 0xCFE3B0, 0xF6CDB4, 0xD9D2EC, 0xD5DEE3];
    private static readonly int[] Wools = [0x3F8577, 0xE8863F, 0xDE4A4F, 0xF2C14E, 0x5B8FB9, 0x8DBB5A, 0x9A77B8];
    private static readonly int[] Hairs = [0x7A4A32, 0x5A4038, 0xC98A45, 0xA8552F];
    private static readonly int[] Skins = [0xFFDDBF, 0xF6CBA4, 0xE0AC80];

    public static byte[] Paint(string accountId)
    {
        var genes = Secrets.Hash(accountId);
        var picture = new Raster(Size, Pick(Skies, genes[0]));
        var (hat, coat, hair, skin) = (Pick(Wools, genes[1]), Pick(Wools, genes[2]), Pick(Hairs, genes[3]), Pick(Skins, genes[4]));
        var hasLongHair = genes[5] % 2 == 0;

        // Later shapes cover earlier ones, so the order matters: hair, coat, the small disc on
        // top, hat, face and the hat's band. The coat is centred at y 132, below the picture's
        // edge, so only its part from y 106 down to 128 shows.
        Outlined(Middle, hasLongHair ? 82 : 68, 80, hasLongHair ? 68 : 44, 22, hair);
        Outlined(Middle, 132, 80, 52, 26, coat);
        Outlined(Middle, 20, 16, 16, 8, Paper);
        Outlined(Middle, 54, 74, 58, 29, hat);
        Outlined(Middle, 77, 68, 58, 28, skin);
        Outlined(Middle, 54, 82, 13, 6.5f, Paper);

        // The smile is what a second disc leaves of the first.
        picture.FillRoundRect(Middle, 91, 14, 12, 6, Ink);
        // The ink ends at y 97 and this skin at 93.5, which leaves a crescent 3.5 pixels thick in
        // the middle.
        picture.FillRoundRect(Middle, 87, 18, 13, 6.5f, skin);
        foreach (var side in (int[])[-1, 1])
        {
            picture.FillRoundRect(Middle + (side * 22), 89, 12, 8, 4, Blush);
            picture.FillRoundRect(Middle + (side * 14), 78, 9, 12, 4.5f, Ink);
            // The added 1 is not multiplied by side, so both glints sit to the right of their
            // eye's centre instead of mirroring each other.
            picture.FillRoundRect(Middle + (side * 14) + 1, 75.5f, 3.5f, 3.5f, 1.75f, Paper);
        }

        return PngWriter.Encode(Size, picture.Rgb);

        void Outlined(float x, float y, float width, float height, float radius, int color)
        {
            // Growing the radius along with the sides keeps the border 3.5 pixels wide round the
            // corners too.
            picture.FillRoundRect(x, y, width + (2 * Outline), height + (2 * Outline), radius + Outline, Ink);
            picture.FillRoundRect(x, y, width, height, radius, color);
        }
    }

    /// <summary>
    /// A byte of 200 with seven colours picks index 4, as 200 = 28 * 7 + 4.
    /// </summary>
    private static int Pick(int[] colors, byte gene) => colors[gene % colors.Length];
}
