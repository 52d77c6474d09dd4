using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>What stays on screen during a run. None of it takes the pointer, so a drag may begin anywhere.</summary>
public static class Hud
{
    const float FirstLine = 88;
    const float SecondLine = 200;

    // What finish coins add to their aim, in canvas units as the finish camera sees it. The aim stands that far short
    // of the counter's coin, so that they land on it.
    static readonly Vector3 CoinOffset = Vector3.Transform(Money.CounterOffset, Euler.Rotation(-23, 0, 0)) * 148;

    public static SceneObject Declare()
    {
        var hud = new InGamePanel();
        var wallet = new StaticPanelManager();
        return Layer("Overlay",
            Layer("Hud", hud, new SafeArea(),
                RedFlash(),
                FloatingTexts(),
                Timer(),
                Text(out hud.levelText, 72, 340).Named("Level").Top(FirstLine),
                EvolveBar(hud),
                Wallet(wallet, out hud.currencyPopup)),
            // Outside the panel, where it is found and pays while that is hidden too.
            Layer("Flying money", wallet));
    }

    public static SceneObject MoneyCounter()
    {
        var counter = new CurrencyPopup();
        return Counter("Money", Icons.Coin, out counter.currencyText).With(counter);
    }

    public static SceneObject SkipItCounter()
    {
        var counter = new SkipItPopup();
        return Counter("Skip-its", Icons.SkipIt, out counter.currencyText, width: 210).With(counter);
    }

    static SceneObject Wallet(StaticPanelManager wallet, out Transform money)
    {
        var counter = MoneyCounter().TopRight(170, FirstLine);
        var tokens = SkipItCounter().TopRight(135, SecondLine);
        wallet.moneyPoint = counter.Transform;
        return Layer("Wallet",
            Group("Coins' aim", 0, 0, new SceneObject("Aim").At(-CoinOffset).AsTransform(out money))
                .TopRight(280, FirstLine),
            // Tokens buy nothing on the track, and their counter would only hide the horizon.
            new Cue(GameEventType.GameStart, () => tokens.IsActive = false),
            Layer("Counters", counter, tokens).As(out wallet.root));
    }

    static SceneObject RedFlash()
    {
        var flash = new ObstacleHitHandler { image = new Image(Skins.Vignette) { Color = new Color(1, 0, 0, 0) } };
        return Layer("Red flash", flash, flash.image);
    }

    static SceneObject FloatingTexts() =>
        Layer("Floating texts",
            new UIHudSpawner { textPrefab = new Template(() => Text("", 64, 520)), poolAmount = 6 });

    // The corner belongs to the settings button until the run starts.
    static SceneObject Timer()
    {
        var timer = new LevelTimer();
        var pill = Pill("Timer", 230, 80,
            Icon(Icons.Clock, 92).Left(24, 4),
            Text("00:00", 46, 150).Wired(out timer.timeTextField).At(28, 0));
        return Layer("Run time", timer, new Cue(GameEventType.GameStart, () => pill.IsActive = true),
            pill.TopLeft(160, FirstLine).PopsIn().Inactive());
    }

    static SceneObject EvolveBar(InGamePanel hud)
    {
        var weapons = new UpgradePanel { upgradeImages = [.. Ages.All.Select(IconsOf)] };
        var handle = Group("Handle", 0, 0, Sparkles(60).Wired(out hud.evolveFX)).AsTransform(out hud.evolveBarHandle);
        var bar = Bar(Palette.Green, 300, 50, out hud.evolveBarFillImage).With(handle);
        hud.evolveBarFillImage.Handle = handle.Rect();

        var current = Weapon("Current", Palette.Blue, out weapons.firstImage).At(-196, -4);
        var next = Weapon("Next", Palette.Violet, out weapons.lastImage).At(196, -4);
        Tween? punch = null;
        return Layer("Evolution", weapons,
            new Cue(GameEventType.WeaponEvolve, () => current.Transform.Repunch(ref punch, 0.35f, 0.4f)),
            Group("Evolve bar", 520, 130, bar, current, next).Top(SecondLine).As(out weapons.root));
    }

    static SceneObject Weapon(string name, Color color, out Image picture) =>
        Picture(name, Skins.Button(color), 120, 128, Icon(out picture, 112).At(0, 10));

    static UpgradeImages IconsOf(int era) => new([.. Arsenal.Of(era).Weapons.Select(weapon => weapon.Icon)]);
}
