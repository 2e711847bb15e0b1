namespace Kestrune.Quillory.Field;

/// <summary>What a card shows when it lies face up.</summary>
public abstract class CardFaceView : Component;
