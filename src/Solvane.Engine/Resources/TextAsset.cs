namespace Solvane.Engine.Resources;

/// <summary>A text file of the content folder, named without its folder and ending.</summary>
public sealed record TextAsset(string Name, string Text);
