/*
 * Chooses which clothes, headwear and trimmings a portrait is given.
 */
namespace Backlot.Content.Art;

public enum PortraitRole { Actor, Director, Cleaner, Extra }
