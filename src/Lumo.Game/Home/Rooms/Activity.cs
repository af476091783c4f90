namespace Lumo.Game;

/// <summary>What the pet is doing, which is also where it is. Exactly one is current.</summary>
enum Activity { LivingRoom, Swing, Eating, Shower, Toilet, House, DressUp }

static class ActivityFlags
{
    extension(Constants constants)
    {
        /// <summary>The six activity flags as one value: setting it raises one flag and lowers the others.</summary>
        public Activity Activity
        {
            get => constants switch
            {
                { poceoIdleZaJedenje: true } => Activity.Eating,
                { poceoIdleZaWC: true } => Activity.Toilet,
                { poceoIdleZaTusiranje: true } => Activity.Shower,
                { poceloLjuljanje: true } => Activity.Swing,
                { uKuciciJe: true } => Activity.House,
                { poceoDressUp: true } => Activity.DressUp,
                _ => Activity.LivingRoom,
            };
            set
            {
                constants.poceoIdleZaJedenje = value == Activity.Eating;
                constants.poceoIdleZaWC = value == Activity.Toilet;
                constants.poceoIdleZaTusiranje = value == Activity.Shower;
                constants.poceloLjuljanje = value == Activity.Swing;
                constants.uKuciciJe = value == Activity.House;
                constants.poceoDressUp = value == Activity.DressUp;
            }
        }

        /// <summary>A dialog, a full screen or the wheel lies between the player and the room.</summary>
        public bool RoomIsCovered =>
            constants.dialogActive || constants.dialogOverDialogActive || constants.fullScreenActive
            || constants.otvorenJeFrizider || constants.wheelOfFortuneActive;

        /// <summary>Something other than the room answers the back key, or the pet cannot leave for the quit dialog now.</summary>
        public bool BackKeyIsTaken => constants.RoomIsCovered || constants.poceoLevelUp || constants.dressUpSobaAktivna || constants.uToaleteJe;
    }
}
