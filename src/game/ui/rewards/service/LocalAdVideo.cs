/*
 * Plays out a video's life step by step, as its owner calls for it, and reports each step to the
 * listener.
 */
namespace Lanternfall.Ui;

/// <summary>A rewarded video of the stand-in service.</summary>
public sealed class LocalAdVideo(AdRewardVideoListener listener)
{
    public bool isReady { get; private set; }

    public void show()
    {
        isReady = false;
        listener.onVideoAdShow();
    }

    public void Load()
    {
        // Set before the listener hears, because the broker may answer with show, which needs a
        // ready video.
        isReady = true;
        listener.onVideoAdLoaded();
    }

    public void Fail(string message) => listener.onVideoAdFailed(message);

    public void Click() => listener.onVideoAdClicked();

    public void Close(bool watchedToEnd)
    {
        // Completion must come first: the closing event passes on the listener's isComplete, which
        // decides whether the reward is paid.
        if (watchedToEnd)
            listener.onVideoAdComplete();
        listener.onVideoAdClosed();
    }
}
