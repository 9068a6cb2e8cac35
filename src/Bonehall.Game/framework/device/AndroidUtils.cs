namespace Bonehall.Game;

public enum FeedbackType { Light = 1, Medium = 2, Heavy = 3 }

/// <summary>Passes requests for haptic feedback on to the host.</summary>
public static class AndroidUtils
{
    public static void RunFeedback(FeedbackType type) => Quillon.WebMediator.RunFeedback((int)type);
}
