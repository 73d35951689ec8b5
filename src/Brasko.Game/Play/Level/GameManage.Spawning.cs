namespace Brasko.Game.Play;

// Each spawn step schedules the next, so the steps form one chain from the level's start to its end.
public sealed partial class GameManage
{
    const float RetrySeconds = 1;

    /// <summary>Customers that have been sent and have not begun to leave. The plates search it.</summary>
    public readonly List<PlayerController> _List_Player = [];

    /// <summary>Customers sent since the level began or was last continued.</summary>
    public int CountCus;

    /// <summary>VIPs sent in this stage of an endless run.</summary>
    public int numberChacterVip;

    /// <summary>A step ran out of turn and began a second chain, so the next step that falls due is dropped.</summary>
    public bool isAddCustomer;

    int _rand, idSpawnpoint, idListOrder;

    bool HasSentEveryone => !LevelGoal.IsKnownType || (!GameSetting.LevelTimer() && CountCus >= GameSetting.CUS_NUM);

    /// <summary>Everyone who is in the restaurant, walking or waiting.</summary>
    public PlayerController[] GetPlayer() => [.. Background.AllInChildren<PlayerController>()];

    public void InitChar()
    {
        if (GameSetting._gameState == GameSetting.GameState.isGameover) return;
        if (isAddCustomer)
        {
            isAddCustomer = false;
            return;
        }

        if (HasSentEveryone) return;
        idListOrder = GameSetting.isTutorial() ? 0 : 1;
        if (CheckOutInitCustomer() || FreeSlot() is not { } slot || (NextVip() ?? NextFromPool()) is not { } customer)
        {
            After(RetrySeconds, InitChar);
            return;
        }

        Send(customer, slot, CustomerLayer.NearestSpawnpoint(slot));
        ScheduleNextCustomer();
    }

    /// <summary>Three customers at once, for the boost lessons that need a crowd.</summary>
    public void Init3Character()
    {
        for (int round = 0; round < 3; round++)
        {
            idSpawnpoint = (idSpawnpoint + 1) % CustomerLayer.Spawnpoints.Length;
            if (GameSetting.isTutorial()) idSpawnpoint = idListOrder = 0;
            if (HasSentEveryone || _CusBuyTime.Active) continue;
            if (FreeSlot() is not { } slot || NextFromPool() is not { } customer) continue;
            Send(customer, slot, CustomerLayer.Spawnpoints[idSpawnpoint]);
            GameSetting._gameState = GameSetting.GameState.isPlaying;
        }

        ScheduleNextCustomer();
    }

    /// <summary>An empty counter calls the next customer at once.</summary>
    public void AddCustomer()
    {
        if (ListOrders.Any(slot => slot.checkCus) || CheckOutInitCustomer()) return;
        InitChar();
        isAddCustomer = true;
    }

    public void CancelInvokeCharacter() => Cancel(InitChar);

    /// <summary>Whether new customers must wait.</summary>
    public bool CheckOutInitCustomer() =>
        ShowsOffer || GameSetting.isDecorate || GameData.gameState == GameState.FINISH_ENDLESS
        || CurrentKitchen.HoldsSpawning(CountCus) || BoostLessons.HoldSpawning(CountCus)
        || EventLessons.AnyIsRunning || TutorialEndless.isTutorial;

    /// <summary>In an endless run a VIP comes each time the coins climb another step above the last goal.</summary>
    public bool HasCharacterVip()
    {
        if (!GameSetting.isEndlessLv) return false;
        int lastStage = SupportEndless.LevelEndless - 1;
        int step = SupportEndless.List_Coin_Init_Vip[Math.Max(lastStage, 0)];
        int lastGoal = lastStage < 0 ? 0 : SupportEndless.List_Goal_Endless[lastStage];
        return step > 0 && GameSetting.Current_Coins >= lastGoal + step * (numberChacterVip + 1);
    }

    void StartSpawning()
    {
        _rand = Rng.Range(3, 8);
        idListOrder = Rng.Range(0, ListOrders.Length);
        if (!BoostLessons.BringsOwnCustomers) After(0, InitChar);
    }

    void ScheduleNextCustomer() =>
        After(Rng.Range(GameSetting.ListTimeCusRandom[0], GameSetting.ListTimeCusRandom[1]), InitChar);

    ListOrder? FreeSlot() =>
        ListOrders.Skip(idListOrder).Concat(ListOrders.Take(idListOrder)).FirstOrDefault(slot => !slot.checkCus);

    // Someone patient may still be waiting when the pool comes round to them again.
    PlayerController? NextFromPool()
    {
        PlayerController[] pool = customers.Pool;
        for (int skipped = 0; skipped < pool.Length; skipped++)
        {
            int index = (_rand + skipped) % pool.Length;
            if (pool[index].Node.Active) continue;
            _rand = index;
            return pool[index];
        }

        return null;
    }

    PlayerController? NextVip()
    {
        if (GameSetting.LevelTimer() || !HasCharacterVip()) return null;
        numberChacterVip++;
        return customers.AddVip();
    }

    void Send(PlayerController customer, ListOrder slot, Vector2 from)
    {
        customer.indexCustomer = _rand + 1;
        customer.Enter(from, slot);
        _List_Player.Add(customer);
        _rand = (_rand + 1) % customers.Pool.Length;
        slot.checkCus = true;
        CountCus++;
        SupportTracking.total_cus++;
        if (GameSetting.LevelTimer()) return;
        topBar.ShowCustomersToCome(GameSetting.CUS_NUM - CountCus);
        if (CountCus == GameSetting.CUS_NUM) hud.Closed.Node.Show();
    }
}
