namespace Pilferox;

public sealed class UseFreezeBoosterEvent : GameEvent;

/// <summary>The freeze has run out.</summary>
public sealed class CancleFreezeBoosterEvent : GameEvent;

/// <summary>The player has come home with a creature.</summary>
public sealed class QuibbletTohome : GameEvent;

/// <summary>The player has carried a creature out of the steal zone.</summary>
public sealed class OnStealQuibblet : GameEvent;

/// <summary>The player has picked up a creature that takes away a share of the speed.</summary>
public sealed class VerhicleMoveSlow(float reduceRate) : GameEvent
{
    public readonly float reduceRate = reduceRate;
}

/// <summary>Whatever slowed the player down does so no longer.</summary>
public sealed class VerhicleMoveNormal : GameEvent;

public sealed class TabIndexEvent(TabIndex type) : GameEvent
{
    public readonly TabIndex type = type;
}

public sealed class IndexItemOnclick(QZQuibbletType type) : GameEvent
{
    public readonly QZQuibbletType type = type;
}

/// <summary>The first run's choice has been made.</summary>
public sealed class SelectPlayerEvent : GameEvent;

public sealed class StealingQuibblet(SceneObject player, QuibbletChar target) : GameEvent
{
    public readonly SceneObject player = player;
    public readonly QuibbletChar target = target;
}

public sealed class WatchedAdsEvent : GameEvent;

/// <summary>About the second floor of an older house.</summary>
public sealed class UnlockF2Event : GameEvent;
