namespace Ostrana.Content;

public static partial class Mannequin
{
    /// <summary>How an item is modelled: as it is, or as hair in head space that a hat may press down.</summary>
    private enum Variant
    {
        Plain,
        Hair,
        HairUnderHat,
        UnderSkirts,
    }

    /// <summary>Hangs the elements of each list on one model, hidden.</summary>
    private sealed class Dresser(Figure figure, outfit look, int sex, HeadFit fit)
    {
        private static readonly FaceArt?[][] FaceArts = [new FaceArt?[Wardrobe.Faces], new FaceArt?[Wardrobe.Faces]];
        private static readonly Mesh?[][] BrowSheets = [new Mesh?[Wardrobe.Faces], new Mesh?[Wardrobe.Faces]];
        private static readonly Material Unseen = new() { Blend = Blend.Alpha, Color = Color.White.WithAlpha(0) };

        private Tailor Tailor => BareBody.Of(sex).Tailor;

        public Node[] Faces(Node group)
        {
            var styles = sex == FighterRecord.Female ? FaceStyle.Women : FaceStyle.Men;
            return [.. styles.Select((style, id) =>
            {
                var element = Hidden(group, $"cara {id}");
                Art(id, style).AddTo(figure, element);
                return element;
            })];
        }

        public Node[] Brows(Node group) => [.. Wardrobe.Brows.Select((brows, id) =>
        {
            var element = Hidden(group, $"cejas {id}");
            if (brows is null) return element;
            fit.Add(FaceArt.Of(Tailor.Body, brows).AddTo(figure, element), BrowSheet);
            return Dyed(element, Colour.Hair);
        })];

        public Node[] Hair(Node group) => [.. Wardrobe.Hair.Select((item, id) =>
        {
            var element = Hidden(group, item.Name);
            if (item.IsNone) return Shaven(element);
            var variants = new[] { Variant.Hair, Variant.HairUnderHat }.Select(variant =>
            {
                var worn = element.Child(variant == Variant.Hair ? "normal" : "corto");
                fit.Add(Made(item, variant).AddTo(figure, worn), face => Made(item, variant, face).Mesh);
                return worn;
            }).ToArray();
            Dyed(element, Colour.Hair, variants);
            element.Add(new tipoPelo { tipoPelos = variants });
            return element;
        })];

        /// <summary>
        /// No hair: spikes that cannot be seen, pressed down under a hat like any hair, so that a transformation kept in the hair
        /// shows on a shaven head too, as spikes of the transformed colour; and under them a base with no mesh of its own, which
        /// the fight hands the scalp's cap of hair the first time the head transforms.
        /// </summary>
        private Node Shaven(Node element)
        {
            var spikes = Wardrobe.Hair.First(item => item.Name == "spikes");
            var variants = new[] { Variant.Hair, Variant.HairUnderHat }.Select(variant =>
            {
                var worn = element.Child(variant == Variant.Hair ? "normal" : "corto");
                Made(spikes, variant).AddTo(figure, worn).Material = Unseen;
                return worn;
            }).ToArray();
            element.Child(HairBaseName).Add(new SkinnedMeshRenderer { Material = Unseen, Bones = [.. Skeleton.Bones.Select(figure.Flesh)], BindPoses = figure.BindPoses });
            element.Add(new tipoPelo { tipoPelos = variants });
            return element;
        }

        /// <param name="onHead">Worn on the head, and so made for each face's head.</param>
        public Node[] List(Node group, IReadOnlyList<Item> items, int colour, bool onHead = false) => [.. items.Select(item =>
        {
            var element = Hidden(group, item.Name);
            if (item.IsNone) return element;
            var worn = Made(item, Variant.Plain).AddTo(figure, element);
            if (onHead) fit.Add(worn, face => Made(item, Variant.Plain, face).Mesh);
            Dyed(element, colour).Get<outfitObj>()!.idSconderLegs = item.Legs;
            if (item.Hat != 0) element.Add(new tipoPelo { idTipoGorro = item.Hat });
            if (item.Skirted) element.Add(new UnderSkirts { Covers = true });
            return element;
        })];

        /// <summary>Trousers, each in its own cut and in one drawn in to stay inside long skirts, which shows while they are worn.</summary>
        public Node[] Trousers(Node group) => [.. Wardrobe.Trousers.Select(item =>
        {
            var element = Hidden(group, item.Name);
            var cuts = new[] { Variant.Plain, Variant.UnderSkirts }.Select(variant =>
            {
                var cut = element.Child(variant == Variant.Plain ? "normal" : "bajo faldones");
                Made(item, variant).AddTo(figure, cut);
                return cut;
            }).ToArray();
            Dyed(element, Colour.Trousers, cuts).Get<outfitObj>()!.idSconderLegs = item.Legs;
            element.Add(new UnderSkirts { Cuts = cuts });
            return element;
        })];

        /// <summary>The special weapons, the head of the swollen form, the streaks behind the limbs and the champion's belt, all hidden.</summary>
        public Node Specials(Node group)
        {
            look.specialWeapons = [.. Wardrobe.Weapons.Select((item, id) =>
            {
                var weapon = Hidden(figure[Bone.RightHand], item.Name);
                Made(item, Variant.Plain).AddTo(figure, weapon);
                return weapon;
            })];
            var blade = look.specialWeapons[outfit.LightBlade];
            blade.Child("Trails", new Vector3(0.72f, -Skeleton.PalmLength, 0)).Add(Streak(Wardrobe.LightBladeColor, 0.12f)).Emitting = true;
            Made(Wardrobe.Sparks, Variant.Plain).AddTo(figure, blade.Child("DistortionSparks"));

            var demon = Hidden(figure[Bone.Head], Wardrobe.DemonHead.Name);
            Made(Wardrobe.DemonHead, Variant.Plain).AddTo(figure, demon);
            demon.Add(new specialHead { outfitScript = look });
            look.cabezaDeamon = demon;

            Bone[] limbs = [Bone.LeftFingers, Bone.RightFingers, Bone.LeftFoot, Bone.RightFoot];
            look.extremidadesTrails = [.. limbs.Select(limb => figure[limb].Child("estela", new Vector3(0.08f, -0.03f, 0)).Add(Streak(Color.White, 0.13f)))];
            var belt = Hidden(group, Wardrobe.ChampionBelt.Name);
            Made(Wardrobe.ChampionBelt, Variant.Plain).AddTo(figure, belt);
            return belt;
        }

        private static Node Hidden(Node group, string name)
        {
            var element = group.Child(name);
            element.Active = false;
            return element;
        }

        private static Trail Streak(Color color, float width) => new()
        {
            Material = new Material { Shading = Shading.Flat, Blend = Blend.Additive, DoubleSided = true, Fogged = false },
            Color = color,
            StartWidth = width,
            Lifetime = 0.12f,
            Emitting = false,
            Colors = Gradient.Between(Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0)),
        };

        private Node Dyed(Node element, int colour, Node[]? parts = null)
        {
            element.Add(new MaterialColorChanger());
            element.Add(new outfitObj { outfitScript = look, colorInicial = colour, partes = parts ?? [] });
            return element;
        }

        private FaceArt Art(int id, FaceStyle style)
        {
            var made = FaceArts[sex == FighterRecord.Female ? 1 : 0];
            lock (made) return made[id] ??= FaceArt.Of(BareBody.Of(sex, id).Tailor.Body, style with { Brows = null });
        }

        /// <summary>The sheet that brows are painted on, over the head of a face.</summary>
        private Mesh BrowSheet(int face)
        {
            var made = BrowSheets[sex == FighterRecord.Female ? 1 : 0];
            lock (made) return made[face] ??= FaceArt.BrowSheet(BareBody.Of(sex, face).Tailor.Body);
        }

        /// <summary>An item as made for a sex, on the head of one of its faces when it is worn on the head.</summary>
        private Garment Made(Item item, Variant variant, int face = 0) => Mannequin.Made.GetOrAdd((item, sex, variant, face), key =>
        {
            var tailor = BareBody.Of(key.Sex, key.Face).Tailor;
            return new Garment(
                () => key.Variant switch
                {
                    Variant.Hair => tailor.OnHead(key.Item.Model(tailor)),
                    Variant.HairUnderHat => tailor.OnHead(key.Item.Model(tailor).Cropped()),
                    Variant.UnderSkirts => tailor.UnderSkirts(key.Item.Model(tailor), hung: key.Item.Skirted),
                    _ => key.Item.Model(tailor),
                },
                [.. (key.Item.Drapes?.Invoke(tailor) ?? []).Select(drape => key.Variant == Variant.HairUnderHat ? Pressed(drape, tailor) : drape)]);
        });

        /// <summary>A lock that hangs from under a hat: pressed to the skull above the brim, like the rest of the hair.</summary>
        private static Drape Pressed(Drape drape, Tailor tailor)
        {
            var toMesh = tailor.Body.HeadPlacement * tailor.Body.Bind(Bone.Head);
            Matrix4x4.Invert(toMesh, out var toHead);
            return drape with { Model = spine => drape.Model(spine).Transform(toHead).Cropped().Transform(toMesh) };
        }
    }
}
