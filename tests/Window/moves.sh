# shellcheck shell=bash
# Sourced by run.sh: the moves of a player who only wants to get on with the game, which several checks share.

# One move of a player who wants to get on with dropping coins, whatever has opened by itself.
play() {
  case $(front) in
    GardenScene) tap "table_$((RANDOM % 5))" ;;
    GuideScript) click lets_play ;;
    *) press Escape ;;
  esac
  sleep 0.4
}

# has_gained FIGURE: plays a little, and looks at the save that Escape writes when it is pressed at the table.
has_gained() {
  for _ in {1..10}; do play; done
  press Escape
  (($(saved "$1") > 0))
}

# Escape at the table saves the game; a second one closes the quit popup that the first opened.
save_at_the_table() {
  press Escape
  eventually "it asked whether to quit" is_front QuitScript
  press Escape
  eventually "the table was back" is_front GardenScene
}

is_front() { [[ $(front) == "$1" ]]; }

leaves_by_the_quit_popup() {
  if [[ $(front) == QuitScript ]]; then click quit; else press Escape; fi
  sleep 0.5
  logged "saving quit data"
}
