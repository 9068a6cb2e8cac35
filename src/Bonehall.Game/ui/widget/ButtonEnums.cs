namespace Bonehall.Game;

public enum ButtonStatus { UP, DOWN, DISABLED }

/// <summary>What the click in progress will play. A click handler refuses its tap by setting BEEP.</summary>
public enum ButtonSoundStatus { NONE, CLICK, BEEP }

public enum ButtonColor { BLUE, ORANGE, GREEN }

public enum ButtonSizeType { ICON, BUTTON }
