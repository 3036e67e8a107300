namespace Ostrana.Game;

/// <summary>A background that fades out and back in through a cycle of colours, and may change its picture while dark.</summary>
public sealed class backGroundAnim : Component
{
    public const int OnSprite = 0;
    public const int OnImage = 1;

    public SpriteRenderer? backgroundSprite;
    public Image? backGroundImage;
    public Color[] colors = [];
    public float minFadeDuration = 1, maxFadeDuration = 3;
    public int currentColorIndex;

    /// <summary>1: a new picture each time the sprite has faded to black.</summary>
    public int idDistintosImgs;
    public Node[] posiciones = [];
    public Picture[] spriteImgs = [];

    /// <summary>The pictures that may be drawn.</summary>
    public int[] ids = [0, 1];
    public int idImgBackGorund;
    public int idTipo;

    private Color Shown
    {
        get => idTipo switch
        {
            OnSprite => backgroundSprite?.Color ?? Color.White,
            OnImage => backGroundImage?.Color ?? Color.White,
            _ => Color.White,
        };
        set
        {
            if (idTipo == OnSprite) backgroundSprite?.Color = value;
            if (idTipo == OnImage) backGroundImage?.Color = value;
        }
    }

    protected override void OnStart()
    {
        if (colors.Length > 0 && (backgroundSprite is not null || backGroundImage is not null)) StartRoutine(Cycle());
    }

    private IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            var target = colors[currentColorIndex];
            var (outLength, inLength) = (Dice.Looks.Range(minFadeDuration, maxFadeDuration), Dice.Looks.Range(minFadeDuration, maxFadeDuration));
            foreach (var wait in Fade(Color.Clear, outLength)) yield return wait;
            currentColorIndex = (currentColorIndex + 1) % colors.Length;
            Shown = target.WithAlpha(0);
            foreach (var wait in Fade(target.WithAlpha(1), inLength)) yield return wait;
        }
    }

    private IEnumerable<Wait> Fade(Color to, float seconds)
    {
        var from = Shown;

        // A fade of no length still takes a frame, or a cycle of them would never let the frame end.
        if (seconds <= 0) yield return Wait.NextFrame;
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Time.Delta;
            Shown = Color.Lerp(from, to, elapsed / seconds);
            yield return Wait.NextFrame;
        }

        Shown = to;
        if (idDistintosImgs == 1 && backgroundSprite?.Color is { R: 0, G: 0, B: 0 }) NextPicture(backgroundSprite);
    }

    private void NextPicture(SpriteRenderer sprite)
    {
        idImgBackGorund = Dice.Looks.Pick(ids);
        var place = posiciones[idImgBackGorund];
        (Node.Position, Node.LocalScale) = (place.Position, place.LocalScale);
        sprite.Sprite = spriteImgs[idImgBackGorund];
    }
}
