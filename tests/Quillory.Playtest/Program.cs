/*
 * Gathers the playtest tools as subcommands of one program.
 */
using System.CommandLine;
using Quillory.Playtest.Abuse;
using Quillory.Playtest.Bench;
using Quillory.Playtest.Campaign;
using Quillory.Playtest.Gallery;
using Quillory.Playtest.Levels;

var root = new RootCommand("Looks at Quillory, plays it and measures it.")
{
    GalleryCommand.Create(),
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
    BenchCommand.Create(),
    LevelsCommand.Create(),
    StressScene.Create(),
};
// The chosen command's result becomes the exit code, which the gallery reads from its child
// processes.
return root.Parse(args).Invoke();
