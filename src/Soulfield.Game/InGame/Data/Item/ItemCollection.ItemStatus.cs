/*
 * Keeps the held count of one item behind unchecked mutators; ItemCollection does the clamping
 * before it calls them.
 */
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;

namespace InGame.Data.Item;

public sealed partial class ItemCollection
{
    /// <summary>One inventory entry. The favourite mark lives in memory only.</summary>
    public sealed class ItemStatus
    {
        public readonly Item item;
        public bool stared;
        public int stack;

        public ItemStatus(Item item) => this.item = item;

        public string name => item.name;

        public Item getItem() => item;

        public int getCount() => stack;

        public int getMaxCount() => item.maxStack;

        /// <summary>
        /// Relies on AddItemCount to trim the amount: with 8 held and a limit of 10, adding 5
        /// arrives here as 2.
        /// </summary>
        public void addCount(int count)
        {
            stack += count;
            Platform.Log.Info(TextFormat.Format("{0}", stack));
        }

        /// <summary>
        /// RemoveItemCount cuts the amount to what is held, so taking 5 from 3 arrives as 3 and
        /// leaves 0.
        /// </summary>
        public void removeCount(int count)
        {
            stack -= count;
            Platform.Log.Info(TextFormat.Format("{0}", stack));
        }

        /// <summary>
        /// Replaces the count without a log line, unlike adding and removing; restoring and
        /// clearing the inventory use it.
        /// </summary>
        public void setCount(int count) => stack = count;

        public bool isStared() => stared;

        public void setStared() => stared = true;

        public void setUnStared() => stared = false;
    }
}
