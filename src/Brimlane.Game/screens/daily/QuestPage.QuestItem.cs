/*
 * Shows one quest slot as a card with its text, icon, reward and claim button. Building the card
 * looks up the widgets under the given scene object and wires the claim action to the button.
 * FreshQuestInfo calls Show on each refresh and then TakesEnter. Show styles the button by whether
 * the quest is completed, and Finish then decides what stays visible, so a claimed quest loses its
 * button whatever style it was given.
 */
using rV.Excel;
using static System.FormattableString;

public partial class QuestPage
{
    /// <summary>The card of one quest.</summary>
    sealed class QuestItem(SceneObject card, Action claim)
    {
        const float ClaimedAlpha = 0.5f;

        static readonly Colour ReadyColour = Colour.Hex(0xFFEB04);

        readonly Button getBtn = AddButton(Find(card, "quest_get_button"), claim);
        readonly Sprite getBtnSp = Find<Sprite>(card, "quest_get_button");
        readonly Label getBtnText = Find<Label>(card, "quest_get_button/quest_getnum1");
        readonly SceneObject getBtnTipGo = Find(card, "quest_button_tip");
        readonly Sprite iconSp = Find<Sprite>(card, "quest_icon1");
        readonly Label nameText = Find<Label>(card, "quest_mission1/quest_mission1_txt");
        readonly Label describeText = Find<Label>(card, "quest_mission1/quest_detail1");
        readonly SceneObject bonusGo = Find(card, "quest_bonus1");
        readonly Label bonusText = Find<Label>(card, "quest_bonus1/quest_cashnum1");
        readonly Sprite bonusBgSp = Find<Sprite>(card, "quest_bonus1/quest_icon_pic1_bg");
        readonly Sprite bonusSp = Find<Sprite>(card, "quest_bonus1/quest_icon_pic1_bg/quest_icon_pic1");
        readonly SceneObject bonusTipGo = Find(card, "quest_bonus_tip");
        readonly SceneObject enterCap = Find(card, "quest_get_button/key_ENTER");

        public void Show(QuestInfo row, QuestData quest)
        {
            // Gold wins when there is any: 200 coins show as 200 with the gold icon, while 0 coins
            // and 50 cash show as 50 with the cash icon.
            var paysCash = quest.bonusNumCoin < 1;
            nameText.Text = row.name;
            describeText.Text = row.description;
            iconSp.SpriteName = row.icon;
            bonusText.Text = Invariant($"{(paysCash ? quest.bonusNumCash : quest.bonusNumCoin)}");
            IsBounusCash(paysCash);
            if (quest.state)
            {
                Enable();
            }
            else
            {
                Disable();
            }

            Finish(quest.isBonusGot);
        }

        public void TakesEnter(bool takes)
        {
            // The key binding and its hint change together, so the card shows the key only while
            // pressing it would claim this reward.
            getBtn.Get<KeyBinding>()!.Enabled = takes;
            enterCap.SetActive(takes);
        }

        void IsBounusCash(bool isCash) => bonusSp.SpriteName = isCash ? "icon_buck1" : "icon_gold1";

        void Enable() => StyleButton(responds: true, "yellow", Colour.Black, ReadyColour);

        void Disable() => StyleButton(responds: false, "downdigrey", Colour.White, Colour.Grey);

        void StyleButton(bool responds, string skin, Colour text, Colour ring) =>
            (getBtn.Enabled, getBtnSp.SpriteName, getBtnText.Colour, bonusBgSp.Colour) = (responds, skin, text, ring);

        /// <summary>
        /// Sets both directions each time, because the same card is refreshed in place and may have
        /// to return from the claimed look.
        /// </summary>
        void Finish(bool isClaimed)
        {
            bonusTipGo.SetActive(isClaimed);
            getBtnTipGo.SetActive(isClaimed);
            getBtn.Object.SetActive(!isClaimed);
            bonusGo.SetActive(!isClaimed);
            iconSp.Alpha = nameText.Alpha = describeText.Alpha = bonusText.Alpha = isClaimed ? ClaimedAlpha : 1;
        }
    }
}
