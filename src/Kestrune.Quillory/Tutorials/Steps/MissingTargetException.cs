using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Meta;
using Kestrune.Quillory.Monetization;
using Kestrune.Quillory.Play;
using Solvane.Ui;

namespace Kestrune.Quillory.Tutorials;

/// <summary>Something that a step wants to point at is not there.</summary>
public sealed class MissingTargetException(string message) : Exception(message);
