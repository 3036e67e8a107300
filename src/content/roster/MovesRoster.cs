namespace Ostrana.Content;

/// <summary>What a fighter fights with, by catalogue id: the moves of a roster fighter, or those that a created record picks.</summary>
/// <param name="Basis">The style whose getting about, enders, air blow, clash and blasts the fighter keeps.</param>
/// <param name="Tempo">How fast its blows and specials play against the catalogue's.</param>
public sealed record MovePicks(MoveSet Basis, int Combo, int Beam, int Super, int[] Specials, int KiPose, int Stance, float Tempo = 1,
    TransformationKind Transformation = TransformationKind.Ordinary);

/// <summary>Each roster fighter's moves, as its look and the locks of the creator give them.</summary>
public static class MovesRoster
{
    private static readonly MoveSet K = Karate.Set, P = OpenPalm.Set, B = Boxing.Set, G = Giant.Set;
    private const TransformationKind Kept = TransformationKind.Kept, Attack = TransformationKind.Attack;

    public static IReadOnlyList<MovePicks> All { get; } =
    [
        /* 0 Nilo */ new(K, Combo: 0, Beam: 0, Super: 0, [3, 41, 2], KiPose: 0, Stance: 0),
        /* 1 Tepec */ new(P, Combo: 1, Beam: 9, Super: 11, [14, 45, 1], KiPose: 5, Stance: 1, Tempo: 0.95f, Transformation: Kept),
        /* 2 Brasa */ new(B, Combo: 2, Beam: 1, Super: 6, [7, 64, 65], KiPose: 2, Stance: 10, Tempo: 0.9f, Transformation: Attack),
        /* 3 Zafira */ new(K, Combo: 3, Beam: 6, Super: 2, [44, 50, 58], KiPose: 4, Stance: 9),
        /* 4 Filo */ new(K, Combo: 12, Beam: 10, Super: 3, [31, 53, 56], KiPose: 3, Stance: 4, Tempo: 1.1f, Transformation: Attack),
        /* 5 Coloso */ new(G, Combo: 9, Beam: 8, Super: 1, [19, 30, 35], KiPose: 9, Stance: 1, Tempo: 0.85f, Transformation: Attack),
        /* 6 Garza */ new(P, Combo: 4, Beam: 10, Super: 7, [9, 10, 11], KiPose: 6, Stance: 11, Tempo: 1.15f),
        /* 7 Yunque */ new(B, Combo: 5, Beam: 1, Super: 4, [12, 13, 16], KiPose: 1, Stance: 1, Tempo: 0.9f),
        /* 8 Chispa */ new(K, Combo: 11, Beam: 2, Super: 14, [21, 25, 26], KiPose: 6, Stance: 10, Tempo: 1.1f, Transformation: Attack),
        /* 9 Regente */ new(B, Combo: 2, Beam: 1, Super: 5, [43, 47, 55], KiPose: 8, Stance: 7, Tempo: 0.95f),
        /* 10 Obsidia */ new(P, Combo: 1, Beam: 3, Super: 12, [36, 62, 63], KiPose: 10, Stance: 7, Transformation: Kept),
        /* 11 Dínamo */ new(B, Combo: 10, Beam: 3, Super: 14, [20, 54, 66], KiPose: 11, Stance: 11, Tempo: 0.95f, Transformation: Attack),
        /* 12 Tambor */ new(B, Combo: 7, Beam: 4, Super: 3, [28, 32, 33], KiPose: 7, Stance: 1, Tempo: 0.9f, Transformation: Attack),
        /* 13 Grillo */ new(K, Combo: 3, Beam: 2, Super: 1, [38, 40, 61], KiPose: 6, Stance: 9),
        /* 14 Toro */ new(B, Combo: 6, Beam: 8, Super: 4, [46, 48, 52], KiPose: 2, Stance: 1, Tempo: 0.9f),
        /* 15 Nahual */ new(K, Combo: 13, Beam: 11, Super: 13, [22, 24, 49], KiPose: 7, Stance: 9, Tempo: 1.1f, Transformation: Kept),
        /* 16 Eclipse */ new(K, Combo: 8, Beam: 10, Super: 15, [0, 39, 42], KiPose: 0, Stance: 2, Tempo: 0.9f, Transformation: Attack),
        /* 17 Volcán */ new(G, Combo: 5, Beam: 8, Super: 0, [15, 23, 29], KiPose: 7, Stance: 1, Tempo: 0.85f),
        /* 18 Cenit */ new(P, Combo: 1, Beam: 9, Super: 10, [4, 59, 60], KiPose: 5, Stance: 6, Transformation: Kept),
        /* 19 Cóndor */ new(P, Combo: 4, Beam: 10, Super: 8, [17, 51, 5], KiPose: 6, Stance: 11, Tempo: 1.25f, Transformation: Attack),
        /* 20 Lumi */ new(K, Combo: 3, Beam: 7, Super: 9, [8, 18, 27], KiPose: 0, Stance: 0, Tempo: 0.92f, Transformation: Attack),
        /* 21 Marea */ new(K, Combo: 10, Beam: 5, Super: 7, [34, 37, 57], KiPose: 1, Stance: 4, Tempo: 1.1f),
    ];
}
