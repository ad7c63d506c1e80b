using Backlot.Engine.Events;

namespace Backlot.Game.Services.Ads;

/// <summary>A timed ad offer: its key, its cooldown in seconds of game time and the resource path of its icon.</summary>
public sealed record AdsPopupConfig(string name, float cd, string iconPath);

/// <summary>The click of an offer's button.</summary>
public sealed class AdsPopupEvent : EngineEvent;
