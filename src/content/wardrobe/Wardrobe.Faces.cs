namespace Ostrana.Content;

public static partial class Wardrobe
{
    /// <summary>
    /// The head under each face of the men's and the women's lists, in their order: the skull, jaw, cheekbones, brow, nose and
    /// ears that go with the painted features, so that a face choice reads in the head's outline as well as in its eyes.
    /// </summary>
    private static readonly HeadShape[][] Heads =
    [
        [
            // An even, open hero's face.
            new() { Chin = 1.1f, Brow = 0.006f },

            // A sharp smirker: lean and long in the jaw, with high cheekbones and a narrow, hooked nose.
            new() { Breadth = 0.94f, Depth = 1.05f, Length = 0.024f, Chin = 0.66f, Jut = 0.01f, Cheekbones = 0.016f, Hollows = 0.012f, Nose = 1.25f, NoseWidth = 0.85f, Hook = 0.45f, Ears = 0.92f },

            // A grinning youth: a round, high skull, a short face, a snub nose and ears that stand out.
            new() { Breadth = 1.07f, Crown = 1.06f, Length = -0.016f, Chin = 1.12f, Jut = -0.006f, Cheekbones = -0.006f, Nose = 0.82f, Snub = 0.9f, Ears = 1.12f, EarsOut = 14 },

            // A scowling veteran: a low, broad skull over a heavy brow, a square jaw thrust out and a broken nose.
            new() { Crown = 0.9f, Breadth = 1.08f, Length = 0.012f, Chin = 1.6f, Jut = 0.016f, Brow = 0.022f, Cheekbones = 0.008f, Nose = 1.1f, NoseWidth = 1.5f, Hook = -0.5f, Battered = true },

            // A serene one: a high dome over broad, flat cheekbones, a rounded chin and a broad, short nose.
            new() { Crown = 1.12f, Depth = 1.05f, Length = 0.008f, Chin = 0.9f, Jut = -0.004f, Cheekbones = 0.024f, Nose = 0.9f, NoseWidth = 1.3f, Snub = 0.3f, Ears = 0.88f, EarPoints = 0.15f },
        ],
        [
            // An even, open face with a soft jaw.
            new() { Chin = 0.92f },

            // A sly, heart-shaped face: high, wide cheekbones over a pointed chin and a fine, slightly hooked nose.
            new() { Breadth = 0.97f, Length = 0.012f, Chin = 0.55f, Jut = 0.006f, Cheekbones = 0.02f, Hollows = 0.008f, Nose = 1.05f, NoseWidth = 0.85f, Hook = 0.25f, EarPoints = 0.2f },

            // A beaming girl: a round face, full cheeks, a short chin and a turned-up nose.
            new() { Breadth = 1.07f, Crown = 1.05f, Length = -0.018f, Chin = 1.22f, Jut = -0.004f, Cheekbones = -0.008f, Nose = 0.78f, Snub = 1, Ears = 1.05f, EarsOut = 8 },

            // A calm woman: long and strong in the jaw, with a straight, longer nose.
            new() { Breadth = 0.94f, Depth = 1.06f, Length = 0.034f, Chin = 1.32f, Jut = 0.012f, Brow = 0.008f, Cheekbones = 0.012f, Hollows = 0.012f, Nose = 1.25f, NoseWidth = 0.9f, Hook = 0.15f },

            // A serene, wide face: broad cheekbones over a small chin, a low crown and a small nose.
            new() { Breadth = 1.05f, Crown = 0.94f, Depth = 0.95f, Length = -0.006f, Chin = 0.7f, Cheekbones = 0.024f, Nose = 0.86f, Snub = 0.4f, NoseWidth = 1.1f, Ears = 0.9f },
        ],
    ];

    /// <summary>How many faces each sex has to choose from.</summary>
    public const int Faces = 5;

    /// <summary>The head under face <paramref name="face"/> of a sex; out of range counts as the first.</summary>
    public static HeadShape HeadOf(int sex, int face) => Heads[sex == FighterRecord.Female ? 1 : 0][FighterRecord.OrFirst(face, Faces)];
}
