/*
 * Checks the shared interface pieces by what a player would notice. The button tests stage a
 * control built by Kit, tap or hover it and read its face or the clips recorded by game.Speaker.
 * The sprite and cloud tests draw for real and search the pixels, because a blank sprite or a gap
 * between clouds shows nowhere else.
 */
using Kestrune.Quillory.Look;
using SkiaSharp;
using Solvane.Economy;
using Solvane.Ui;
using static Kestrune.Quillory.Look.Kit;

namespace Quillory.Tests.Look;

public sealed class KitTests
{
    [Fact]
    public void A_button_clicks_once_whether_or_not_its_action_plays_the_sound_too()
    {
        using var game = Game.Start();
        // This button's action plays the tap sound itself, while the other has no action. Two taps
        // must give two sounds: three would mean a doubled one, one a silent button.
        var loud = game.Stage(IconButton(Art.Home, game.Get<QuillorySounds>().PlayButtonClickSound).At(-200, 0));
        var quiet = game.Stage(IconButton(Art.Gear, null).At(200, 0));

        game.Tap(loud).Tap(quiet);

        Assert.Equal(2, game.Speaker.Played.Count(clip => clip == SoundClips.Tap));
    }

    [Fact]
    public void A_button_lifts_under_the_pointer_and_is_grey_and_silent_while_disabled()
    {
        using var game = Game.Start();
        var button = game.Stage(IconButton(Art.Home, null));
        var face = button.Node.Find<Image>()!;
        game.Hover(button).Wait(0.3f);
        Assert.True(face.Node.WorldScale.X > 1);

        button.Interactable = false;
        // The wait gives the lift time to sink back to scale 1. Saturation is read below without a
        // wait, so it must return at once on enabling.
        game.Tap(button).Wait(0.3f);
        Assert.Equal((0, 1), (face.Saturation, face.Node.WorldScale.X));
        Assert.DoesNotContain(SoundClips.Tap, game.Speaker.Played);

        button.Interactable = true;
        Assert.Equal(1, face.Saturation);
    }

    [Fact]
    public void A_caption_that_outgrows_its_button_shrinks_and_grows_back()
    {
        using var game = Game.Start();
        var price = ButtonLabel();
        var button = game.Stage(PriceButton(null, price, null).Sized(300, 140));

        price.Text = "1,000,000,000";
        // The far corner of the text must lie inside the button; the height check below then
        // proves that the shrinking is not permanent.
        Assert.True(button.Node.Contains(price.Node.WorldRect.Max));
        price.Text = "1";
        Assert.True(price.Node.WorldRect.Size.Y > 70);
    }

    [Fact]
    public void Every_shared_sprite_and_currency_icon_draws_something()
    {
        using var game = Game.Start();
        var currencies = Icons.Get<WalletIcons>()!.Icons;
        // Reflection finds each public Sprite field of Art, so a new one is covered without a
        // change here. GetValue(null) works for static fields only.
        var shared = typeof(Art).GetFields().Select(field => field.GetValue(null)).OfType<Sprite>();

        // Names that resolve to the same currency type count once, so adding a currency means
        // raising this number.
        Assert.Equal(8, currencies.Select(entry => MoneyExt.Factory.TypeOf(entry.Type)).Distinct().Count());
        Assert.All(shared.Concat(Art.Backgrounds).Concat(currencies.Select(entry => entry.Icon)), sprite =>
        {
            using var pixels = SKBitmap.FromImage(SpriteCache.Rasterize(sprite, new SKSizeI(32, 32)).Image);
            Assert.Contains(pixels.Pixels, pixel => pixel.Alpha > 0);
        });
    }

    [Theory]
    [InlineData(444)]
    [InlineData(720)]
    public void Closed_clouds_hide_the_whole_screen(int windowWidth)
    {
        using var game = Game.Start(new GameSetup { WindowSize = new(windowWidth, 960) }).Wait(3);
        var clouds = game.Find<CloudsTransition>();
        // Magenta goes one sorting step below the clouds, so it shows through wherever they leave
        // a gap.
        new Fill(SKColors.Magenta).Stretched().Raised(clouds.Node.SortingOrder - 1).AddTo(SceneManager.Active);

        clouds.Show();
        using var picture = game.Wait(1).Picture();
        using var pixels = SKBitmap.FromImage(picture);

        // Only nearly pure magenta counts as a gap. An edge pixel blended half with white has
        // green near 128 and passes.
        Assert.DoesNotContain(pixels.Pixels, pixel => pixel is { Red: > 150, Green: < 60, Blue: > 150 });
    }
}
