namespace Hollowfen.Game;

/// <summary>A small panel with an OK and a cancel button. Unless it offers a video, the caller's callbacks remove it.</summary>
public sealed partial class Prompt : Component
{
    private const string AmountPath = "bg/sprite";
    private const float HalfDigitWidth = 0.03f;
    private const float DisabledAlpha = 0.2f;

    public Button ok { get; private set; } = null!;

    public Button cancel { get; private set; } = null!;

    /// <summary>A prompt from any template that has the two buttons, at a position local to its parent.</summary>
    public static Prompt Create(string path, Node t_parent, Vector2 pos, Action call_ok, Action? call_cancel)
    {
        var node = Resources.Create(path, t_parent);
        node.LocalPosition = pos;
        var prompt = node.Get<Prompt>();
        prompt.ok = new Button(node.Child("bg/icon_ok"), call_ok, prompt.ClickOKDown, prompt.ClickOK);
        prompt.cancel = new Button(node.Child("bg/icon_cancel"), call_cancel, prompt.ClickCancelDown, prompt.ClickCancel);
        return prompt;
    }

    /// <summary>Asks for <paramref name="need_coin"/> from a player who holds <paramref name="coin"/>.</summary>
    public static Prompt CreateCoinPrompt(int coin, int need_coin, Node t_parent, Vector2 pos, Action call_ok, Action? call_cancel)
    {
        // A prompt's lines are plain, without the millisecond that Utils.Log adds, so that they read alike in every log.
        Log.Info($"Prompt.CreateCoinPrompt t_parent:{t_parent.Name}");
        var prompt = Create("Prefab/buy_prompt", t_parent, pos, call_ok, call_cancel);
        var price = prompt.ShowCoins(AmountPath, need_coin);
        if (coin < need_coin)
        {
            prompt.ok.collider.Enabled = false;
            prompt.ok.sr.Color = Color.White.WithAlpha(DisabledAlpha);
            price.Color = Common.TextDisableColor;
        }

        return prompt;
    }

    /// <summary>Asks whether to remove the thing pictured.</summary>
    public static Prompt CreateTrashPrompt(Sprite? sprite, Node t_parent, Vector2 pos, Action call_ok, Action? call_cancel)
    {
        Log.Info("Prompt.CreateTrashPrompt");
        var prompt = Create("Prefab/trash_prompt", t_parent, pos, call_ok, call_cancel);
        prompt.Node.Get<SpriteRenderer>("bg/sprite").Sprite = sprite;
        return prompt;
    }

    /// <summary>Asks whether to give an animal away for coins.</summary>
    public static Prompt CreatePresentPrompt(
        FarmAnimal.eType type, int coin, Node t_parent, Vector2 pos, Action call_ok, Action? call_cancel)
    {
        Log.Info("Prompt.CreatePresentPrompt");
        var prompt = Create("Prefab/present_prompt", t_parent, pos, call_ok, call_cancel);
        prompt.Node.Get<SpriteRenderer>("bg").Sprite = SpriteManager.GetPresentPromptBg(Data.farm_type);
        prompt.ShowCoins(AmountPath, coin);

        var kind = type.ToString().ToLowerInvariant();
        var animal = prompt.Node.Get<Animator>("bg/animal");
        animal.Controller = Resources.Controller($"Animation/farmanimal/{kind}");
        Utils.Play(animal, $"{kind}_album_1_down", 1, 1);
        return prompt;
    }

    /// <summary>Adds the animated extra frame to a buy prompt.</summary>
    public static void CreateAddFrame(Prompt prompt)
    {
        var frame = Resources.Create("Prefab/buy_prompt_add_frame", prompt.Node.Child("bg"));
        Utils.Play(frame.Get<Animator>("enemy"), "op_enemy_1", 1, 0);
    }

    public void SetOrderInLayer(int base_order) => Utils.SetOrderInLayer(Node, base_order);

    private void ClickOKDown() => ok.Press(Sound.eSe.CLICK);

    private void ClickCancelDown() => cancel.Press(Sound.eSe.CANCEL);

    private void ClickOK()
    {
        Log.Info("Prompt.ClickOK");
        ok.call?.Invoke();
    }

    private void ClickCancel() => cancel.call?.Invoke();

    private Label ShowCoins(string iconPath, int coin)
    {
        Node.Get<SpriteRenderer>(iconPath).Sprite = SpriteManager.GetPromptCoinType(Data.farm_type);
        return ShowAmount(iconPath, $"{coin}");
    }

    /// <summary>Writes an amount beside its icon and keeps the two centred.</summary>
    private Label ShowAmount(string iconPath, string amount)
    {
        var icon = Node.Child(iconPath);
        icon.LocalX -= HalfDigitWidth * (amount.Length - 1);
        var label = icon.Get<Label>("text");
        label.Text = amount;
        return label;
    }

    public sealed class Button
    {
        private readonly ClipPlayer anim;

        internal Button(Node root, Action? action, Action down, Action up)
        {
            sr = root.Get<SpriteRenderer>("contents/sprite");
            anim = root.Get<ClipPlayer>();
            collider = root.Get<BoxCollider>();
            call = action;

            var touch = root.Get<TouchEvent>();
            touch.ClickDown.Add(down);
            touch.ClickUp.Add(up);
        }

        /// <summary>The button's face.</summary>
        public SpriteRenderer sr { get; }

        public BoxCollider collider { get; }

        internal Action? call { get; }

        internal void Press(Sound.eSe sound)
        {
            Manager.sound.PlaySe(sound);
            anim.Play();
        }
    }
}
