using Art;
using Platform;
using PokerPlayObject.PlayingDeckContext;
using static Art.Painter;

namespace UI.PlayUI.Art;

/// <summary>
/// Card pictures: a rounded ivory face with the suit's pips (the rank is a text over it, see <see cref="CardFace"/>)
/// and a patterned back. Made once per card and kept for the process.
/// </summary>
public static class CardArt
{
    public const int Width = 180;
    public const int Height = 252;
    /// <summary>A card is 0.9 by 1.26 world units, a little wider than the 0.75 between two hole cards.</summary>
    public const float PixelsPerUnit = 200f;
    public const float Corner = 16f;

    /// <summary>Where the rank sits on the face, as fractions of the card from its top-left corner.</summary>
    public const float RankCentreX = 0.175f, RankCentreY = 0.15f;

    public static readonly Color Red = Rgb(196, 24, 38);
    public static readonly Color Black = Rgb(22, 24, 30);

    private static readonly Dictionary<string, Sprite> Faces = new(StringComparer.Ordinal);
    private static Sprite? _back;

    public static Color InkOf(CardSuit suit) => SuitShapes.IsRed(suit) ? Red : Black;

    private static Task? _paintingAhead;

    /// <summary>The painting ahead, finished when every picture is made (or at once when none was started).</summary>
    internal static Task PaintedAhead
    {
        get { lock (Faces) return _paintingAhead ?? Task.CompletedTask; }
    }

    /// <summary>Painted outside the lock, so a face asked for while others are painted ahead does not wait for them.</summary>
    public static Sprite Face(PlayingCard card)
    {
        lock (Faces)
            if (Faces.TryGetValue(card.StringPresentation, out var sprite)) return sprite;
        var painted = PaintFace(card);
        lock (Faces)
        {
            if (Faces.TryGetValue(card.StringPresentation, out var sprite)) return sprite;
            Faces[card.StringPresentation] = painted;
            return painted;
        }
    }

    public static Sprite Back()
    {
        lock (Faces)
            if (_back is not null) return _back;
        var painted = PaintBack();
        lock (Faces) return _back ??= painted;
    }

    /// <summary>
    /// Paints the back and every face on a worker thread, once per process: a face painted when its card is first
    /// dealt costs a frame of tens of milliseconds and a picture's worth of memory.
    /// </summary>
    public static void PaintAllAhead()
    {
        lock (Faces)
            _paintingAhead ??= Task.Run(() =>
            {
                Back();
                foreach (CardSuit suit in Enum.GetValues<CardSuit>())
                    foreach (CardRank rank in Enum.GetValues<CardRank>())
                        Face(new PlayingCard(suit, rank));
            });
    }

    private static Painter Blank(string name)
    {
        var p = new Painter(name, Width, Height, PixelsPerUnit);
        // A soft shadow on the lower right lifts the card off the felt.
        p.Fill(RoundedRect(3, 5, Width - 4, Height - 5, Corner), Rgb(0, 0, 0, 70), softness: 4f);
        p.Fill(RoundedRect(1, 1, Width - 4, Height - 5, Corner), Rgb(150, 150, 140));
        return p;
    }

    private static Sprite PaintFace(PlayingCard card)
    {
        var p = Blank(card.StringPresentation);
        const float w = Width - 4, h = Height - 5;
        p.Fill(RoundedRect(3, 3, w - 4, h - 4, Corner - 2), Vertical(0, h, Rgb(255, 255, 252), Rgb(238, 234, 222)));
        var ink = InkOf(card.CardSuit);
        // The small pip under the rank stays in the card's left part, which a fanned hand leaves visible.
        p.Fill(SuitShapes.Of(card.CardSuit, w * RankCentreX, h * 0.31f, 30), ink);

        bool court = card.CardRank >= CardRank.Jack && card.CardRank != CardRank.Ace;
        float cx = w * 0.6f, cy = h * 0.62f;
        if (court)
        {
            var frame = RoundedRect(w * 0.34f, h * 0.36f, w * 0.56f, h * 0.54f, 8);
            p.Fill(frame, Vertical(h * 0.36f, h * 0.9f, Rgb(250, 236, 190), Rgb(232, 206, 140)));
            p.Fill(Subtract(frame, RoundedRect(w * 0.34f + 3, h * 0.36f + 3, w * 0.56f - 6, h * 0.54f - 6, 6)), Rgb(184, 146, 60));
        }
        if (court) PaintCrown(p, card.CardRank, cx, h * 0.47f, ink);
        float size = card.CardRank == CardRank.Ace ? 92 : court ? 56 : 80;
        if (court) cy = h * 0.7f;
        p.Fill(SuitShapes.Of(card.CardSuit, cx, cy, size), (x, y) => Color.Lerp(ink, Color.Lerp(ink, Color.Black, 0.35f), (y - cy + size / 2) / size));
        return p.Sprite;
    }

    /// <summary>A small crown over the pip tells the court cards apart: three points for the king, five for the queen, two for the jack.</summary>
    private static void PaintCrown(Painter p, CardRank rank, float cx, float cy, Color ink)
    {
        int points = rank switch { CardRank.King => 3, CardRank.Queen => 5, _ => 2 };
        const float width = 58, height = 26;
        var gold = Rgb(206, 160, 52);
        var shapes = new List<Painter.Distance> { RoundedRect(cx - width / 2, cy + height * 0.35f, width, height * 0.4f, 2) };
        for (int i = 0; i < points; i++)
        {
            float x = cx - width / 2 + width * (i + 0.5f) / points;
            float half = width / points / 2f + 2f;
            shapes.Add(Polygon(new(x - half, cy + height * 0.4f), new(x + half, cy + height * 0.4f), new(x, cy - height * 0.5f)));
            p.Fill(Circle(x, cy - height * 0.5f, 3.2f), gold);
        }
        p.Fill(Union(shapes.ToArray()), Vertical(cy - height / 2, cy + height / 2, Rgb(246, 206, 96), gold));
        p.Fill(Circle(cx, cy + height * 0.55f, 3f), ink);
    }

    private static Sprite PaintBack()
    {
        var p = Blank("UnknownCard");
        const float w = Width - 4, h = Height - 5;
        p.Fill(RoundedRect(3, 3, w - 4, h - 4, Corner - 2), Rgb(250, 248, 240));
        var inner = RoundedRect(11, 11, w - 20, h - 20, Corner - 7);
        p.Fill(inner, Radial(w / 2, h / 2, h * 0.6f, Rgb(160, 28, 44), Rgb(96, 12, 26)));
        // A lattice of thin diagonal lines inside the border, then a gold inner rule.
        const float step = 14f;
        p.Fill(Intersect(inner, (x, y) =>
        {
            float a = MathF.Abs(((x + y) % step + step) % step - step / 2);
            float b = MathF.Abs(((x - y) % step + step) % step - step / 2);
            return MathF.Min(a, b) - 1.1f;
        }), Rgb(214, 92, 102, 150));
        p.Fill(Subtract(RoundedRect(17, 17, w - 32, h - 32, Corner - 9), RoundedRect(19, 19, w - 36, h - 36, Corner - 10)), Rgb(226, 190, 110));
        p.Fill(SuitShapes.Of(CardSuit.Spade, w / 2, h / 2, 44), Rgb(250, 232, 200, 220));
        return p.Sprite;
    }
}
