/*
 * Checks message dispatch through MessageManager, first by hand-made subscriptions on the bus and
 * then by a Subscription added to a scene node. Both tests open a bare scene and gather what is
 * heard in a local, so the order and content of deliveries can be compared exactly.
 */
using Honkville.Game.App;

namespace Honkville.Tests.Game.App;

public sealed class MessageBusTests
{
    const CarMessageType Unused = CarMessageType.OnGetTop1;

    [Fact]
    public void TheNewestHearsFirstAndChangesDuringADispatchAreSafe()
    {
        using var game = BareScene.Open();
        var bus = MessageManager.Instance;
        string heard = "";
        Subscription Hearing(char name, Action? then = null) => new(Unused, _ =>
        {
            heard += name;
            then?.Invoke();
        });
        // b is added twice below yet heard once per dispatch. While c is being heard it removes
        // itself and a, which therefore stays silent, and adds late, which must wait for the next
        // dispatch: "cb", then "lb".
        Subscription a = Hearing('a'), b = Hearing('b'), late = Hearing('l'), c = null!;
        c = Hearing('c', () =>
        {
            bus.RemoveSubcriber(Unused, c);
            bus.RemoveSubcriber(Unused, a);
            bus.AddSubcriber(Unused, late);
        });
        Array.ForEach([a, b, b, c], subscriber => bus.AddSubcriber(Unused, subscriber));

        MessageManager.Send(Unused);
        Assert.Equal("cb", heard);

        // Subscriptions must outlive both a second manager and a change of scene.
        Scene.Spawn(new Node().With(new MessageManager()));
        game.Enter(nameof(BareScene));
        MessageManager.Send(Unused);
        Assert.Equal("cb" + "lb", heard);
    }

    [Fact]
    public void ACoinChangeIsAnnouncedBeforeItIsStoredToThoseWhoAreActive()
    {
        using var game = BareScene.Open();
        List<(int, int)> heard = [];
        var listener = Scene.Spawn(new Node());
        // The handler reads the stored balance as it runs, so each pair is the change and the old
        // balance: 0 to 30 gives (30, 0), then 30 to 10 gives (-20, 30).
        listener.Add(new Subscription(CarMessageType.OnChangeCoin, change => heard.Add((change.Value<int>(), game.Data.coin))));

        game.Player.Coin = 30;
        game.Player.Coin = 10;
        listener.Active = false;
        game.Player.Coin = 99;
        Assert.Equal([(30, 0), (-20, 30)], heard);
    }
}
