/*
 * Pins down how the shared base model stores records by id. Looking up an unknown id registers a
 * placeholder, and the time stamp decides whether a record is listed by GetAll. The tests use a
 * minimal record type and a subclass that counts its additions.
 */
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Tests.Common;

public class BaseModelTests
{
    private sealed class ThingVO : BaseVO
    {
        public string? name;
    }

    /// <summary>
    /// The time stamp makes the record count as loaded; without it GetAll would leave the record
    /// out.
    /// </summary>
    private static ThingVO Loaded(string id, string? name = null) => new() { id = id, updateTimeStamp = 1f, name = name };

    [Fact]
    public void UnknownIdGivesOneSharedPlaceholderHiddenFromGetAll()
    {
        var model = new BaseModel<ThingVO>();
        var a = model.GetById("x");
        var b = model.GetById((ObjectId)"x");
        Assert.NotNull(a);
        Assert.Same(a, b);
        Assert.Null(a!.updateTimeStamp);
        Assert.True(model.ContainsId("x"));
        Assert.Empty(model.GetAll());

        // Stamping the placeholder is enough to list it, and it remains the same object, so
        // references taken earlier stay valid.
        a.updateTimeStamp = 5f;
        Assert.Same(a, Assert.Single(model.GetAll()));
    }

    [Fact]
    public void AddAfterPlaceholderKeepsThePlaceholder()
    {
        var model = new BaseModel<ThingVO>();
        var placeholder = model.GetById("x");
        var offered = Loaded("x", "offered");
        // The id is already taken by the placeholder, so the offered record is neither stored nor
        // copied: the name stays null.
        model.Add(offered);
        Assert.Same(placeholder, model.GetById("x"));
        Assert.Null(placeholder!.name);
    }

    [Fact]
    public void AddListSkipsNullElementsAndKeepsOrder()
    {
        var model = new BaseModel<ThingVO>();
        var list = new List<ThingVO> { Loaded("a"), null!, Loaded("b") };
        model.Add(list);
        // The cast selects the list overload, which must accept null and add nothing.
        model.Add((List<ThingVO>?)null);
        Assert.Equal(new[] { "a", "b" }, model.GetAll().Select(t => t.id!.oid));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void NullOrEmptyTextGivesNoneAndRegistersNothing(string? text)
    {
        var model = new BaseModel<ThingVO>();
        Assert.Null(model.GetById(text));
        Assert.Null(model.GetById((ObjectId?)null));
        Assert.False(model.ContainsId(null));
        model.Add(Loaded("k"));
        Assert.Single(model.GetAll());
    }

    [Fact]
    public void AddWithoutIdIsAnArgumentError()
    {
        var model = new BaseModel<ThingVO>();
        Assert.ThrowsAny<ArgumentException>(() => model.Add(new ThingVO()));
        Assert.Empty(model.GetAll());
    }

    [Fact]
    public void RemoveAndRemoveAll()
    {
        var model = new BaseModel<ThingVO>();
        var a = Loaded("a");
        model.Add(a);
        model.Add(Loaded("b"));
        // Removing a record whose id was never added must leave the others alone.
        model.Remove(Loaded("unknown"));
        model.Remove(a);
        Assert.False(model.ContainsId("a"));
        Assert.True(model.ContainsId("b"));
        model.RemoveAll();
        Assert.False(model.ContainsId("b"));
    }

    [Fact]
    public void OverriddenSingleAddAppliesToListAdd()
    {
        var model = new CountingModel();
        model.Add(new List<ThingVO> { Loaded("a"), Loaded("b") });
        // Two additions show that the list overload calls the virtual single one per element, so a
        // subclass needs to override only that.
        Assert.Equal(2, model.Adds);
    }

    private sealed class CountingModel : BaseModel<ThingVO>
    {
        public int Adds;

        public override void Add(ThingVO? vo)
        {
            Adds++;
            base.Add(vo);
        }
    }
}
