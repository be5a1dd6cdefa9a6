/*
 * Turns contact callbacks from 2D and 3D physics into one ordered list of texts and one count of
 * stays, which tests compare afterwards. Collisions read "bump" and triggers "enter", so the two
 * can be told apart.
 */
namespace Lanternfall.Tests.Platform;

/// <summary>Writes down the contacts that its node hears of.</summary>
public sealed class ContactRecorder : Component, ITrigger2D, ICollision2D, ITrigger
{
    /// <summary>
    /// Raised for 2D trigger entries alone, after the entry is written, so a handler that disturbs
    /// the contact cannot alter that record.
    /// </summary>
    public Action<Collider2D>? Entered;

    public List<string> Heard { get; } = [];

    public int Stays { get; private set; }

    public void OnTriggerEnter(Collider2D other)
    {
        Heard.Add("enter " + other.Node.Name);
        Entered?.Invoke(other);
    }

    public void OnTriggerStay(Collider2D other) => Stays++;

    public void OnTriggerExit(Collider2D other) => Heard.Add("exit " + other.Node.Name);

    public void OnCollisionEnter(Collider2D other) => Heard.Add("bump " + other.Node.Name);

    public void OnTriggerEnter(Collider other) => Heard.Add("enter " + other.Node.Name);

    public void OnTriggerStay(Collider other) => Stays++;

    public void OnTriggerExit(Collider other) => Heard.Add("exit " + other.Node.Name);
}
