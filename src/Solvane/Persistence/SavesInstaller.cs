/*
 * Wires up saving, from the checks on its settings to the commands that write. ExecuteAfterBind
 * scans the application's types once into a SaveSections, which the injector and the parser then
 * share, and binds the owners of sections, the format and the pipeline in turn. SaveReady triggers
 * the write command, while the scheduler exists because the module's initializer asks for it.
 */
using Solvane.App;

namespace Solvane.Persistence;

/// <summary>The save system. There is no cloud: both channels are served by the file in the data folder.</summary>
[AutoInstalledModule]
public sealed class SavesInstaller : ModuleInstaller
{
    public override string Name => "Solvane.Saves";

    public override IModuleInitializer LogicInitializer => new SavesInitializer();

    /// <summary>
    /// A missing version asset arrives here as null, and FindErrors turns it into a message instead
    /// of an exception.
    /// </summary>
    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors() =>
        SerializationVersion.FindErrors(Assets.Load<SerializationVersion>(SerializationVersion.Path))
            .Concat(SaveKey.FindErrors(Assets.Load<SaveKey>(SaveKey.Path)))
            .Select(ModuleVerificationResult.HasError);

    protected override void ExecuteAfterBind()
    {
        var sections = new SaveSections([.. AppTypes.All]);
        BindOwners(sections);
        BindFormat(sections);
        BindPipeline();
    }

    private void BindOwners(SaveSections sections)
    {
        var injector = new SaveInjector(sections);
        injector.AutoRegisterSaves();
        InjectionBinder.Bind<ISaveInjector>().ToValue(injector);
        InjectionBinder.Bind<ISaveablesRegistry>().To<SaveablesRegistry>();
        InjectionBinder.Bind<ISaver>().To<Saver>();
    }

    private void BindFormat(SaveSections sections)
    {
        var converter = new SaveConverter();
        // With a minimum of 8, a version 7 document is emptied, while 8 and above pass this step
        // unchanged.
        converter.AddConverter(new DropOlderSavesConverter(Serialization.MinimumVersion));
        InjectionBinder.Bind<ISaveConverter>().ToValue(converter);
        InjectionBinder.Bind<ISavePacker>().ToValue(new SavePacker(Assets.Load<SaveKey>(SaveKey.Path)!));
        InjectionBinder.Bind<ISaveParser>().ToValue(new SaveParser(sections));
    }

    private void BindPipeline()
    {
        // Both workers get this one folder, so the channels differ only in their SaveOrigin key.
        var folder = new SaveFolder(DataFolder.Path);
        InjectionBinder.Bind<ISaveIoWorker>(SaveOrigin.Remote).ToValue(new LocalSaveWorker(folder));
        InjectionBinder.Bind<ISaveIoWorker>(SaveOrigin.Local).ToValue(new LocalSaveWorker(folder));
        InjectionBinder.Bind<IAutoConflictSolver>().To<AutoConflictSolver>();
        InjectionBinder.Bind<SaveHolder>();
        InjectionBinder.Bind<SavePipeline>();
        InjectionBinder.Bind<SaveWriter>();
        InjectionBinder.Bind<SaveScheduler>();
        InjectionBinder.Bind<SaveRequested>();
        InjectionBinder.Bind<ChangeSaveBehaviour>();
        CommandBinder.Bind<SaveReady>().To<WriteSaveCommand>();
    }

    /// <summary>Brings the scheduler into being.</summary>
    private sealed class SavesInitializer : IModuleInitializer
    {
        /// <summary>
        /// Nothing reads this property; injecting it is what makes the scheduler exist.
        /// </summary>
        [Inject] public SaveScheduler SaveScheduler { get; init; } = null!;
    }
}
