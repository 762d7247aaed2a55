/*
 * Builds the title screen in code: a camera, a canvas with a generated felt picture stretched over
 * it, the game's title and a row of four suit cards. Build creates the objects from back to front,
 * Place sets the size and offset of the fixed-size ones, and FeltSprite computes the background
 * pixel by pixel.
 */
using System.Numerics;
using Platform;

namespace App;

/// <summary>The first screen until the loading screen exists: the game's name on the felt, with the four suits.</summary>
internal static class TitleScene
{
    public const string Name = "Title";

    private static readonly Color Felt = Color.FromBytes(22, 102, 56);
    private static readonly Color Ink = Color.FromBytes(24, 24, 28);
    private static readonly Color Red = Color.FromBytes(200, 30, 40);

    public static void Build()
    {
        var cameraObject = new GameObject("Main Camera");
        cameraObject.AddComponent<Camera>(c => c.BackgroundColor = Felt);

        var canvas = new GameObject("Canvas", ui: true);
        canvas.AddComponent<Canvas>();

        var felt = GameObject.CreateUI("Felt", canvas.Transform);
        felt.RectTransform!.StretchToParent();
        felt.AddComponent<Image>(i => i.Sprite = FeltSprite());

        var title = GameObject.CreateUI("Title", canvas.Transform);
        Place(title, new Vector2(0, 120), new Vector2(1600, 200));
        title.AddComponent<Text>(t =>
        {
            t.Value = Application.Title;
            t.FontSize = 132;
            t.FontStyle = FontStyle.Bold;
            t.Color = Color.FromBytes(245, 236, 208);
        });

        var suits = new[] { ("♠", Ink), ("♥", Red), ("♦", Red), ("♣", Ink) };
        for (int i = 0; i < suits.Length; i++)
        {
            var (glyph, color) = suits[i];
            var card = GameObject.CreateUI("Suit " + glyph, canvas.Transform);
            // Subtracting 1.5 centres the four cards: their offsets are -285, -95, 95 and 285,
            // which leaves gaps of 40 between cards 150 wide.
            Place(card, new Vector2((i - 1.5f) * 190, -130), new Vector2(150, 200));
            card.AddComponent<Image>(im =>
            {
                im.Type = ImageType.Sliced;
                im.Color = Color.FromBytes(250, 248, 240);
            });
            var label = GameObject.CreateUI("Glyph", card.Transform);
            label.RectTransform!.StretchToParent();
            label.AddComponent<Text>(t =>
            {
                t.Value = glyph;
                t.FontSize = 120;
                t.Color = color;
            });
        }
    }

    private static void Place(GameObject go, Vector2 offsetFromCentre, Vector2 size)
    {
        var rt = go.RectTransform!;
        rt.SizeDelta = size;
        rt.AnchoredPosition = offsetFromCentre;
    }

    /// <summary>A felt cloth: green with a fine weave of noise, darker towards the edges.</summary>
    private static Sprite FeltSprite()
    {
        const int w = 480, h = 270;
        var sprite = new Sprite("Felt", w, h);
        // The fixed seed gives the same weave each time the sprite is made.
        var random = new System.Random(7);
        var px = sprite.Pixels;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Both run from -1 at the left or first row to just under 1 at the opposite edge,
                // with 0 in the middle.
                float dx = (x - w / 2f) / (w / 2f), dy = (y - h / 2f) / (h / 2f);
                // The middle gets 1.08. Halfway along the left edge the sum is 0.6, giving about
                // 0.85; in a corner it would be 1.4, so Min caps it at 1 and the shade stops at
                // 0.70.
                float shade = 1.08f - 0.38f * MathF.Min(1f, dx * dx * 0.6f + dy * dy * 0.8f);
                // Between 0.965 and 1.035, drawn once per pixel and used for all three channels,
                // so the noise changes the brightness and not the hue.
                float grain = 1f + (random.NextSingle() - 0.5f) * 0.07f;
                // Rows follow one another with four bytes per pixel, so x = 1, y = 1 starts at
                // (480 + 1) * 4 = 1924.
                int i = (y * w + x) * 4;
                // The clamp keeps a brighter felt colour from overflowing the byte when shade and
                // grain lift it above 255.
                px[i] = (byte)Math.Clamp(Felt.R * 255 * shade * grain, 0, 255);
                px[i + 1] = (byte)Math.Clamp(Felt.G * 255 * shade * grain, 0, 255);
                px[i + 2] = (byte)Math.Clamp(Felt.B * 255 * shade * grain, 0, 255);
                px[i + 3] = 255;
            }
        return sprite;
    }
}
