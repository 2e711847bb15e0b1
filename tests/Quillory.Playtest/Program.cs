using System.CommandLine;
using Quillory.Playtest.Bench;
using Quillory.Playtest.Gallery;

var root = new RootCommand("Looks at Quillory, plays it and measures it.")
{
    GalleryCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
