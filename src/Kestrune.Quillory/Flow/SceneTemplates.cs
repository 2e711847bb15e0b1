/*
 * Builds the node trees of the splash, loader and game scenes, each from a method that its
 * Template attribute ties to a scene path. The loader creates the app root from the installers,
 * and the game scene holds the views that the root's services work with.
 */
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Monetization;
using Kestrune.Quillory.Play;
using Kestrune.Quillory.Tutorials;
using Solvane.App;
using Solvane.Audio;
using Solvane.Debug;
using Solvane.Ui;

namespace Kestrune.Quillory.Flow;

/// <summary>The three scenes.</summary>
internal static class SceneTemplates
{
    /// <summary>
    /// Higher orders lie on top: the debug button (850) stays above the clouds (800), and the
    /// splash (1000) covers both. The failure notice takes 1000 + 1 = 1001, or the splash would
    /// hide it.
    /// </summary>
    private const int CloudsOrder = 800;
    private const int DebugOrder = 850;
    private const int SplashOrder = 1000;

    [Template("Scenes/Splash")]
    internal static Node Splash() => Layer(SplashScreen.Picture(), new InitialSplash(), new SoundsView());

    /// <summary>
    /// The app root has to be the first argument, since it assigns the root variable that
    /// StartFailureNotice listens to.
    /// </summary>
    [Template("Scenes/Loader")]
    internal static Node Loader() => Layer(
        new AppRoot(QuilloryApp.Installers()).As(out var root).Having(new PauseTracker()),
        new SimpleSplash().Stretched().Blocking().Raised(SplashOrder).With(SplashScreen.Picture()),
        new StartFailureNotice(root).Stretched().Raised(SplashOrder + 1));

    /// <summary>
    /// LoadLevelCommand throws if it finds no PrefabLevelParent, so that node must stay in this
    /// scene.
    /// </summary>
    [Template("Scenes/Game")]
    internal static Node Game() => Layer(
        new StartSceneLoader(),
        new BindingTestViewModel(),
        MainBackgroundView.Build(),
        new PrefabLevelParent().Stretched(),
        UiRoot.Build(UiRootType.Local, new Template<UiBackground>(Overlays.Dimming)),
        new OffersContainerView().Stretched(),
        new ProductBuyer(),
        new TutorialWindow().Stretched(),
        new VisualRewardContainerView().Stretched(),
        RewardTemplates.Rewarder(),
        Overlays.Clouds().Raised(CloudsOrder),
        new DebugButton().Stretched().Raised(DebugOrder),
        new GameSceneChecker());
}
