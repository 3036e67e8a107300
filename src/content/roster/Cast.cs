/*
 * Holds the table that ties each fighter's costume type to its id, shown name, energy colour and
 * build. Each entry makes an everyday costume and an awake one through CastMember.Of, and the
 * pictures and figures come from those.
 */
namespace Ostrana.Content;

/// <summary>The twenty-two roster fighters, by id.</summary>
public static class Cast
{
    /// <summary>
    /// Ids run from 0 in step with the position. MovesRoster.All keeps the same order and its
    /// entries carry no id, so adding or moving a fighter means the same change there. The list is
    /// built once, and a costume whose two forms differ in shoulder breadth throws here, which
    /// leaves the whole cast unusable.
    /// </summary>
    public static IReadOnlyList<CastMember> All { get; } =
    [
        CastMember.Of<Nilo>(0, "Nilo", energy: 0x35e0ff),
        CastMember.Of<Tepec>(1, "Tepec", energy: 0xffc933, size: 1.02f),
        CastMember.Of<Brasa>(2, "Brasa", energy: 0xff7d26, size: 0.97f),
        CastMember.Of<Zafira>(3, "Zafira", energy: 0x3f74ff, size: 0.97f),
        CastMember.Of<Filo>(4, "Filo", energy: 0xeef4ff, size: 1.03f),
        CastMember.Of<Coloso>(5, "Coloso", energy: 0xff2d2d, size: 1.3f),
        CastMember.Of<Garza>(6, "Garza", energy: 0x7dffc9, size: 1.48f),
        CastMember.Of<Yunque>(7, "Yunque", energy: 0xff9524),
        CastMember.Of<Chispa>(8, "Chispa", energy: 0xffe92e, size: 0.84f),
        CastMember.Of<Regente>(9, "Regente", energy: 0xa857ff, size: 1.07f, swells: true),
        CastMember.Of<Obsidia>(10, "Obsidia", energy: 0x2fe877, size: 1.05f),
        CastMember.Of<Dinamo>(11, "Dínamo", energy: 0x33a6ff, size: 1.24f),
        CastMember.Of<Tambor>(12, "Tambor", energy: 0xff6fb8, size: 1.02f),
        CastMember.Of<Grillo>(13, "Grillo", energy: 0xa6f22e, size: 0.82f),
        CastMember.Of<Toro>(14, "Toro", energy: 0xe81f4d, size: 1.1f),
        CastMember.Of<Nahual>(15, "Nahual", energy: 0xffab1f, swells: true),
        CastMember.Of<Eclipse>(16, "Eclipse", energy: 0xff36d1),
        CastMember.Of<Volcan>(17, "Volcán", energy: 0xff5414, size: 1.42f),
        CastMember.Of<Cenit>(18, "Cenit", energy: 0xfff3c4, size: 1.04f),
        CastMember.Of<Condor>(19, "Cóndor", energy: 0x7cc8ff, size: 1.03f),
        CastMember.Of<Lumi>(20, "Lumi", energy: 0xd2ff3d, size: 0.92f),
        CastMember.Of<Marea>(21, "Marea", energy: 0x2ef2dc),
    ];
}
