namespace Kestrune.Quillory.Tutorials;

/// <summary>Something that a step wants to point at is not there.</summary>
public sealed class MissingTargetException(string message) : Exception(message);
