/*
 * Checks how NotificationCenter registers observers by method name and calls them on a post.
 * Listener components write what they receive into one list, which the tests compare in order.
 * Listener.On finds a listener by name and also starts a new list, so it has to be called before
 * the posts that are to be checked.
 */
namespace Ostrana.Tests;

public class NotificationTests
{
    [Fact]
    public void A_post_calls_the_named_method_on_each_observer_once_in_the_order_they_registered()
    {
        using var game = Playtest.Of(scene => scene.Add("a").With(new Listener("first"), new Listener("second"), new Mute()));
        var (first, second) = (Listener.On(game, "first"), Listener.On(game, "second"));
        NotificationCenter.AddObserver(second, "Shake");
        // Registered with second as sender, yet first also hears the post that comes from first:
        // the sender given here does not filter.
        NotificationCenter.AddObserver(first, "Shake", sender: second);
        NotificationCenter.AddObserver(second, "Shake");
        NotificationCenter.AddObserver(game.World.Scenes.Roots[0].Require<Mute>(), "Shake");
        NotificationCenter.AddObserver(first, "Calm");

        NotificationCenter.PostNotification(first, "Shake", 0.6f);
        NotificationCenter.PostNotification(second, "Calm");

        // The repeated registration adds no second call, Mute has no Shake method and is passed
        // over, and Calm is called although it takes no parameter.
        Assert.Equal(["second Shake 0.6 from first", "first Shake 0.6 from first", "first Calm"], Listener.Heard);
    }

    [Fact]
    public void Receivers_added_during_a_post_wait_and_destroyed_ones_leave_the_list()
    {
        using var game = Playtest.Of(scene => scene.Add("a").With(new Listener("old"), new Listener("new")));
        var (old, fresh) = (Listener.On(game, "old"), Listener.On(game, "new"));
        NotificationCenter.AddObserver(old, "Shake");
        old.OnShake = () => NotificationCenter.AddObserver(fresh, "Shake");

        NotificationCenter.PostNotification(old, "Shake", 1f);
        NotificationCenter.PostNotification(old, "Shake", 2f);
        Assert.Equal(["old Shake 1 from old", "old Shake 2 from old", "new Shake 2 from old"], Listener.Heard);

        game.Open("test");
        var center = game.World.Scenes.Find("Default Notification Center");
        // Opening the scene again has replaced both listeners. On returns the new "old", which
        // never registered, so an empty list means the destroyed ones are no longer called.
        NotificationCenter.PostNotification(Listener.On(game, "old"), "Shake", 3f);
        Assert.Empty(Listener.Heard);
        Assert.True(center?.Persistent);

        // Empty names and a name without observers leave a log entry and do not throw.
        NotificationCenter.PostNotification(center!.Require<NotificationCenter>(), "");
        NotificationCenter.AddObserver(old, "");
        NotificationCenter.PostNotification(center.Require<NotificationCenter>(), "Nobody");
        Assert.Equal(
            ["Null name sent to PostNotification.", "Null name specified for notification in AddObserver.", "Notify list not found in PostNotification."],
            game.Log.Select(entry => entry.Message).TakeLast(3));
    }

    private sealed class Listener(string name) : Component
    {
        /// <summary>
        /// A list for each thread keeps tests that run in parallel apart. An initializer would run
        /// for one thread only, so Heard creates the list on first use.
        /// </summary>
        [ThreadStatic]
        private static List<string>? heard;

        public static List<string> Heard => heard ??= [];

        public Action? OnShake { get; set; }

        public string Name => name;

        public static Listener On(Playtest game, string name)
        {
            heard = [];
            return game.World.Scenes.All<Listener>().Single(listener => listener.Name == name);
        }

        public void Shake(Notification notification)
        {
            Heard.Add($"{name} {notification.name} {notification.data} from {((Listener)notification.sender).Name}");
            OnShake?.Invoke();
        }

        public void Calm() => Heard.Add($"{name} Calm");
    }

    private sealed class Mute : Component;
}
