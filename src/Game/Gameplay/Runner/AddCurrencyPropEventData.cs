namespace LanternRun.Game.Gameplay;

/// <summary>A "+N" toast of the HUD. <paramref name="isFull"/> says that there was no room to store the item.</summary>
public readonly record struct AddCurrencyPropEventData(int addCount, Currency currency, bool isFull);
