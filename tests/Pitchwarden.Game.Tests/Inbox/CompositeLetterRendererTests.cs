/*
 * Checks how the composite detail renderer chooses a button renderer and a body renderer for each
 * letter it is given. xUnit builds a new instance per test, so the constructor sets up a fresh
 * tree of recorders under one root object, and Dispose destroys that tree. A test assigns Data on
 * the composite, then reads from the recorders which of them received the letter, how often each
 * was reset and which objects are active.
 */
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.View.Renderer;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Inbox;

/// <summary>The composite detail renderer: which pair draws a letter, the reset of the previous pair, the invalid body.</summary>
public sealed class CompositeLetterRendererTests : IDisposable
{
    private readonly GameObject _root = new("Detail");
    private readonly CompositeLetterDetailRenderer _composite;
    private readonly Recorder _nullButtons, _defaultButtons, _nullBody, _defaultBody, _invalidBody, _negotiationBody, _clubButtons;

    public CompositeLetterRendererTests()
    {
        // Each recorder gets its own child object, so ActiveSelf can be checked for one renderer
        // at a time, and destroying the root takes the recorders with it.
        Recorder Make(string name) => new GameObject(name, _root).AddComponent(new Recorder());
        _nullButtons = Make("NullButtons");
        _defaultButtons = Make("DefaultButtons");
        _clubButtons = Make("ClubButtons");
        _nullBody = Make("NullBody");
        _defaultBody = Make("DefaultBody");
        _invalidBody = Make("InvalidBody");
        _negotiationBody = Make("NegotiationBody");
        // The single button row covers the negotiation buttons; letters that lead to no row must
        // end at the default recorder.
        var buttons = _root.AddComponent(new LetterButtonRendererMappingSetup());
        buttons.mappings.Add(new LetterButtonRendererMapping { letterButtonRendererEnum = LetterButtonRendererEnum.NegotiationButtonRenderer, letterButtonRenderer = _clubButtons });
        var bodies = _root.AddComponent(new LetterContentRendererMappingSetup());
        bodies.mappings.Add(new LetterContentRendererMapping { letterContentRendererEnum = LetterContentRendererEnum.NegotiationContentRenderer, letterContentRenderer = _negotiationBody });
        bodies.mappings.Add(new LetterContentRendererMapping { letterContentRendererEnum = LetterContentRendererEnum.LetterTypeContentRenderer, letterContentRenderer = _defaultBody });
        // The invalid body is reachable both through this row and through the composite's own
        // field below, just as the default body is.
        bodies.mappings.Add(new LetterContentRendererMapping { letterContentRendererEnum = LetterContentRendererEnum.NullContentRenderer, letterContentRenderer = _invalidBody });
        _composite = _root.AddComponent(new CompositeLetterDetailRenderer
        {
            letterButtonRendererMappingSetup = buttons, letterContentRendererMappingSetup = bodies,
            defaultButtonRenderer = _defaultButtons, defaultContentRenderer = _defaultBody,
            nullButtonRenderer = _nullButtons, nullContentRenderer = _nullBody, invalidLetterContentRenderer = _invalidBody,
        });
    }

    public void Dispose() => GameObject.DestroyImmediate(_root);

    [Fact]
    public void AnAutoRejectedOfferTakesTheNegotiationPairAndATypeWithoutRowTheDefaults()
    {
        // The type table gives this type the negotiation renderers, and the mapping rows above
        // turn those enum values into the two recorders checked here.
        var rejected = new LetterVO { letterType = LetterType.ClubOfferAutoRejected };
        _composite.Data = rejected;
        Assert.Same(rejected, _negotiationBody.last);
        Assert.Same(rejected, _clubButtons.last);
        Assert.False(_defaultBody.GameObject.ActiveSelf);

        // LeagueStarted has no row in the type table, so the second letter must leave the
        // negotiation pair and take the defaults.
        var started = new LetterVO { letterType = LetterType.LeagueStarted };
        _composite.Data = started;
        // Exactly one reset is expected: zero would leave the old letter's state in place, and two
        // would mean the switch resets twice.
        Assert.Equal(1, _negotiationBody.resets);
        Assert.Equal(1, _clubButtons.resets);
        Assert.Same(started, _defaultBody.last);
        Assert.Same(started, _defaultButtons.last);
        Assert.True(_defaultBody.GameObject.ActiveSelf);
        Assert.False(_negotiationBody.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnInvalidLetterGetsOnlyTheInvalidBody()
    {
        // Starting from null brings in the null pair first, so the invalid letter arrives while
        // the null buttons may already be current.
        _composite.Data = null;
        var invalid = new LetterVO { letterType = LetterType.ClubOfferAutoRejected, isInvalid = true };
        _composite.Data = invalid;
        Assert.Same(invalid, _invalidBody.last);
        Assert.True(_invalidBody.GameObject.ActiveSelf);
        // The null buttons are the current ones but must not be handed the invalid letter.
        Assert.Null(_nullButtons.last);
        // The type has a row of its own, so this shows that isInvalid wins over the type.
        Assert.Null(_negotiationBody.last);
        Assert.Same(_nullButtons, _composite.currentButtonRenderer);
    }

    /// <summary>
    /// Keeps the last letter through a Reset, so a test can still tell what was drawn after the
    /// composite has moved on.
    /// </summary>
    private sealed class Recorder : AbstractLetterDetailRenderer
    {
        public LetterVO? last;
        public int resets;

        public override LetterVO? Data
        {
            get => last;
            set => last = value;
        }

        public override void Reset() => resets++;
    }
}
