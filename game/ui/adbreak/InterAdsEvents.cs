namespace Pilferox;

/// <summary>An ad break begins to open.</summary>
public sealed class OpenInterAdsEvent : GameEvent;

/// <summary>An ad break begins to close.</summary>
public sealed class CloseInterAdsEvent : GameEvent;
