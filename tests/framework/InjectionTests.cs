/*
 * Tests how components find the services they ask for, and how singletons and service templates
 * come into being. A look-up tries singletons, then ancestors, then providers, and links the asker
 * to what it found so that later changes reach it. Factories and template providers create objects
 * from templates, and the tests check that this happens once, in the right order and without
 * copies. Small nested components stand in for real services.
 */
namespace Glimhop.Tests;

/// <summary>
/// The scene "Services" is registered with the engine test and holds a factory; a test has to load
/// it to get the singletons.
/// </summary>
public sealed class InjectionTests() : EngineTest(new SceneDefinition("Services", () => [new SceneObject("Factory", Factory())]))
{
    /// <summary>
    /// Shared by the tests as a recipe, not an object: a new keeper comes from each creation.
    /// </summary>
    static readonly Template Keeper = new(() => new SceneObject("Keeper", new Wallet()));

    [Fact]
    public void Singletons_come_first_then_ancestors_then_providers()
    {
        Probe asker = new(), near = new(), offered = new(), single = new() { isSingleton = true };
        near.InjectName = offered.InjectName = single.InjectName = "Wanted";
        // The offered probe sits inactive below the provider, so it cannot have started by itself
        // before it is asked for.
        SceneObject provider = Place(new HierarchyServicesProvider(), new SceneObject("Hidden", offered).Inactive());
        Place(near, new SceneObject("Child", asker));
        Place(single);

        foreach (Probe expected in new[] { single, near })
        {
            Assert.Same(expected, asker.GetService<Probe>("Wanted"));
            // Removing the winner lets the next look-up fall through to the following rank.
            expected.DestroyNow();
        }
        Assert.Equal(YieldState.Done, asker.WaitForService<Probe>("Wanted").State);
        // Being found is what started the hidden service.
        Assert.Equal(YieldState.Done, offered.State);

        provider.SetActive(false);
        // With nobody left to answer, the wait comes back finished and reports a problem instead
        // of blocking the asker for ever.
        Assert.Same(Yield.Done, asker.WaitForService<Probe>("Wanted"));
        ExpectProblem("Could not inject \"Glimhop.Tests.Probe\" named \"Wanted\" into Object/Child.Probe");
    }

    [Fact]
    public void A_provider_answers_before_its_own_start_but_a_specimen_never()
    {
        var template = new Template(() => new SceneObject("Offer", new HierarchyServicesProvider(), new RootBinding<int>()));
        // Reading the name needs an object built from the template. That specimen contains a
        // provider too, but must not offer its binding to anyone.
        Assert.Equal("Offer", template.Name);
        var user = Probe.Needing<IBinding<int>>();
        SceneObject placed = template.Create();
        placed.SetActive(true);
        // The user is placed ahead of the provider, so it asks before the provider has started.
        Place(new SceneObject("User", user), placed);

        Assert.Same(placed.GetComponent<IBinding<int>>(), Assert.Single(user.Dependencies));
    }

    [Fact]
    public void A_component_that_finds_itself_does_not_depend_on_itself()
    {
        var lonely = Probe.Needing<Probe>();
        Place(lonely);
        // A component listed among its own dependencies would be told of its own change here.
        lonely.SetChanged();

        Assert.Equal(YieldState.Done, lonely.State);
        Assert.Empty(lonely.Dependencies);
    }

    [Fact]
    public void A_binding_that_narrows_its_source_finds_the_source_and_not_itself()
    {
        var narrowing = new AsText();
        var source = new RootBinding<object>();
        Place(narrowing, source);
        source.SetImmediate("hop");
        Host.RunFrames();

        Assert.Same(source, Assert.Single(narrowing.Dependencies));
        Assert.Equal("hop", narrowing.Data);
    }

    [Fact]
    public void The_factory_makes_each_service_once_a_run()
    {
        Stage.Load("Services");
        Host.RunFrames();
        Wallet first = Wallet.instance;
        // Loading the scene again runs the factory again, which must find the wallet still alive
        // and make no second one.
        Stage.Load("Services");
        Host.RunFrames();

        Assert.Same(first, Assert.Single(Stage.FindComponents<Wallet>()));
        Assert.Equal("[Keeper]", first.SceneObject.Name);

        first.SceneObject.DestroyNow();
        // A destroyed singleton is not replaced on access; the read gives null and reports it.
        Assert.Null(Wallet.instance);
        ExpectProblem("No singleton component");
    }

    [Fact]
    public void A_second_singleton_component_is_reported_and_takes_over_only_after_the_first()
    {
        Assert.Null(Speaker.DoesInstanceExist);
        Speaker first = new(), second = new();
        Place(first);
        Place(second);
        ExpectProblem("More than one instance of SingletonComponent Speaker");
        // Being second costs the newcomer nothing but its turn: it stays alive and becomes the
        // instance once the first is destroyed.
        Assert.Same(first, Speaker.Instance);

        first.DestroyNow();
        Assert.Same(second, Speaker.Instance);
        // Taking over does not call the ready hook, so the second count stays 0.
        Assert.Equal((1, 0), (first.TimesReady, second.TimesReady));
    }

    [Fact]
    public void A_bare_list_of_service_templates_is_converted_and_created()
    {
        SceneObject services = Place(new TemplateServicesProvider { templates = [Keeper] });

        Assert.NotNull(services.Find("°Keeper"));
        // The old list has been turned into provider items, and no updater component stays behind
        // on the object.
        Assert.Null(services.GetComponent<TemplateServicesProviderUpdater>());
    }

    [Fact]
    public void Service_templates_start_together_skip_excluded_ones_and_can_be_waited_for()
    {
        List<string> diary = [];
        // The early probe needs the wallet that a later item brings, so the items ahead of the
        // wait must all exist before they start. The slow item holds back those after it until its
        // sync is done.
        var provider = new TemplateServicesProvider
        {
            providerItems =
            [
                Item("Early", () => Probe.Needing<Wallet>(name: "early", diary: diary)),
                Item("Excluded", () => new TemplateServicesProviderPlatform { value = { excludedPlatforms = [Host.Platform] } }),
                new(Keeper),
                Item("Slow", () => new SelfStartingDelay()) with { waitForSync = WaitForSyncState.WAIT },
                Item("Last", () => new Probe()),
            ],
        };
        SceneObject services = Place(provider);
        Assert.Equal(["early starts", "early active"], diary);
        Assert.Null(services.Find("°Last"));

        Assert.True(Host.RunUntil(() => provider.SyncState == SyncState.Done));
        // A second run must not create the services again.
        provider.StartSyncronization();
        Assert.Equal(["°Early", "°Keeper", "°Slow", "°Last"], services.Children.Select(child => child.Name));

        static TemplateServicesProviderItem Item(string name, Func<Component> part) =>
            new(new(() => new SceneObject(name, part())));
    }

    static PersistentSingletonFactory Factory() => new() { persistentSingletonTemplates = [Keeper] };

    sealed class Wallet : SingletonInitializationBehaviour<Wallet>;

    // A binding of text is no binding of any object, or it would be the first of those on its own object.
    sealed class AsText : BindingToBinding<object, string>
    {
        protected override string? GetData(object source) => source as string;
    }

    sealed class Speaker : SingletonComponent<Speaker>, ISingletonReadyListener
    {
        public int TimesReady { get; private set; }

        public void OnSingletonReady() => TimesReady++;
    }

    /// <summary>
    /// Starts its sync as soon as it is active, which gives the provider something to wait for.
    /// </summary>
    sealed class SelfStartingDelay : VisibilityDelayer
    {
        protected override void OnActivateEx() => StartSyncronization();
    }
}
