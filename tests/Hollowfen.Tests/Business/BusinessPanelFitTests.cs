namespace Hollowfen.Tests;

/// <summary>
/// The store, the hotel and the silo at every grade, on the narrowest and the widest screen of the smallest window: what their
/// panels and their prompts offer to tap lies on screen.
/// </summary>
public sealed class BusinessPanelFitTests : IDisposable
{
    private static readonly long CheckIn = new DateTime(2026, 4, 14, 9, 59, 0).Ticks;

    private Farm farm = null!;

    public enum Business
    {
        Store,
        Hotel,
        Silo,
    }

    public static IEnumerable<object[]> Grades =>
        from business in Enum.GetValues<Business>()
        from farm_type in new[] { 0, 1 }
        from grade in Enumerable.Range(business == Business.Hotel ? farm_type == 0 ? 0 : 1 : 1, business == Business.Hotel && farm_type == 0 ? 5 : 4)
        from screen in new[] { "180x320", "240x320" }
        select new object[] { business, farm_type, grade, screen };

    private static Manager Hub => Manager.instance;

    public void Dispose() => farm.Dispose();

    /// <summary>
    /// The panel of a stocked business, the price of its next grade, and the video offer of that grade's building; then the
    /// panel is closed by the back key.
    /// </summary>
    [Theory]
    [MemberData(nameof(Grades))]
    public void EveryGradesPanelAndPromptsLieOnScreen(Business business, int farm_type, int grade, string screen)
    {
        Start(business, farm_type, grade, screen);
        Open(business);
        Node panel = Panel(business)!;
        OnScreen.Assert(panel);
        if (business == Business.Hotel)
            Assert.Equal(grade / 2, panel.GetAll<TouchEvent>().Count(bag => bag.Node.Name == "pay_bag(Clone)"));

        if (business == Business.Store)
        {
            // A well-filled store offers to sell everything for a video.
            farm.Wait(2);
            Assert.NotNull(Hub.store.present_video.obj);
            OnScreen.Assert(Hub.store.present_video.obj!);
            farm.Tap(Hub.store.present_video.obj!);
            farm.Wait(0.5);
            AssertPromptOnScreenAndCancel();
        }

        if (WorkIcon(business, grade) is { } icon)
        {
            OnScreen.Assert(icon.Node);
            farm.Tap(icon.Node);
            farm.Wait(0.3);
            Prompt price = Assert.Single(Scene.FindAll<Prompt>());
            OnScreen.Assert(price.Node);
            farm.Tap(price.ok.collider.Node);
            farm.Wait(3);
            if (business == Business.Hotel)
                AssertBuildingTimeClearsPlaque(grade);

            // The building under way offers to finish it for a video.
            Node box = Assert.IsType<Node>(ConstructOffer(business));
            OnScreen.Assert(WorkIcon(business, grade)!.Node);
            OnScreen.Assert(box);
            farm.Tap(box);
            farm.Wait(0.5);
            AssertPromptOnScreenAndCancel();
        }

        farm.Back();
        farm.Wait(1);
        Assert.Null(Panel(business));
    }

    /// <summary>The time of a room under way stands over the top of its frame, below the plaque that will hold its number.</summary>
    private static void AssertBuildingTimeClearsPlaque(int room)
    {
        Node site = Hub.hotel.room_area[room].root;
        Label time = Assert.Single(site.GetAll<Progress>()).Node.Get<Label>("text");
        Label number = site.Get<Label>("text");
        Assert.True(time.Node.ActiveInHierarchy);
        float timeTop = time.Node.Position.Y + (time.Height * time.Node.Scale.Y / 2);
        float numberBottom = number.Node.Position.Y - (number.Height * number.Node.Scale.Y / 2);
        Assert.True(timeTop < numberBottom, $"the time reaches {timeTop}, the plaque's number starts at {numberBottom}");
    }

    private static Node? Panel(Business business) => business switch
    {
        Business.Store => Hub.store.store_inner,
        Business.Hotel => Hub.hotel.hotel_inner,
        _ => Hub.silo.open?.anim.Node,
    };

    /// <summary>The lock or the building site of the next grade; none at the top grade.</summary>
    private static TouchEvent? WorkIcon(Business business, int grade) => business switch
    {
        Business.Store => grade < Data.StoreData.LEVEL_MAX ? Hub.store.table_area[grade].work_icon : null,
        Business.Hotel => grade < Data.HotelData.LEVEL_MAX ? Hub.hotel.room_area[grade].work_icon : null,
        _ => Hub.silo.work_icon,
    };

    private static Node? ConstructOffer(Business business) => business switch
    {
        Business.Store => Hub.store.present_video_construct.obj,
        Business.Hotel => Hub.hotel.present_video,
        _ => Hub.silo.present_video,
    };

    private void AssertPromptOnScreenAndCancel()
    {
        Prompt prompt = Assert.Single(Scene.FindAll<Prompt>());
        OnScreen.Assert(prompt.Node);
        farm.Tap(prompt.cancel.collider.Node);
        farm.Wait(0.5);
        Assert.Empty(Scene.FindAll<Prompt>());
    }

    private void Open(Business business)
    {
        farm.Tap(business switch
        {
            Business.Store => Hub.store.store_exterior,
            Business.Hotel => Hub.hotel.hotel_exterior,
            _ => Hub.silo.Node.Child("icon"),
        });
        farm.Wait(1);
    }

    private void Start(Business business, int farm_type, int grade, string screen)
    {
        string suffix = farm_type == 1 ? "_1" : "";
        var size = screen.Split('x').Select(float.Parse).ToArray();
        farm = new Farm(save =>
        {
            save.SetInt("FARM_TYPE", farm_type);
            save.SetInt($"LEVEL{suffix}", 99);
            save.SetInt($"COIN{suffix}", 1_000_000);
            // Half the open rooms lodge a guest, and the other half wait for the bill of one who has left.
            for (int room = 0; business == Business.Hotel && room < grade; room++)
            {
                var guest = farm_type == 1 ? Customer.eType.CUSTOMER_RESORT_1 + room : Customer.eType.CUSTOMER_1 + room;
                save.SetInt($"HOTEL_CUSTOMER_TYPE_{room}{suffix}", (int)guest);
                save.SetString($"HOTEL_CUSTOMER_TIME_{room}{suffix}", room % 2 == 0 ? $"{CheckIn}" : "0");
            }

            save.SetInt(business switch { Business.Store => $"STORE_LEVEL{suffix}", Business.Hotel => $"HOTEL_LEVEL{suffix}", _ => $"SAILO_LEVEL{suffix}" }, grade);
        }, new Vector2(size[0], size[1]));
        farm.Wait(3);
        if (business == Business.Store)
        {
            Manager.GetData().store_data.SetNextCustomerTime(Clock.Ticks + (3600 * Clock.TicksPerSecond));
            while (Hub.store.AddHarvest(farm_type == 1 ? FarmAnimal.eType.WATER_BUFFALO_1 : FarmAnimal.eType.SHEEP_1))
            {
            }
        }
    }
}
