namespace Backlot.Content.Art;

/// <summary>Faces a portrait can pull; each must read at a glance at small sizes.</summary>
public enum FaceEmotion { Neutral, Happy, Angry, Sad, Amazed }
