#!/usr/bin/env bash
# Tests the real executable on the display that it is given; test.sh builds it and provides a virtual one.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/drive.sh"
source "$(dirname "${BASH_SOURCE[0]}")/blind.sh"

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

it_answers_help_and_version_without_a_display() {
  [[ $(env -u DISPLAY "${game[@]}" --help) == *--data-dir* ]] || fail "--help does not list the options"
  [[ $(env -u DISPLAY "${game[@]}" --version) == "Coin Frenzil "[0-9]* ]] || fail "--version gives no version"
}

it_explains_a_missing_display() {
  refuses xvfb-run env -u DISPLAY "${game[@]}" --data-dir "$data"
  [[ ! -e $data ]] || fail "the data folder was created"
}

it_refuses_broken_settings_and_changes_nothing() {
  mkdir "$scratch/broken"
  echo '{ "Time": ' >"$scratch/broken/settings.json"
  refuses settings.json "${game[@]}" --data-dir "$scratch/broken"
  [[ $(ls -A "$scratch/broken") == settings.json ]] || fail "the data folder was changed"
}

it_reaches_the_table_without_a_sound_device() {
  SDL_AUDIO_DRIVER=none start_game
  await_table
}

it_refuses_a_second_copy() {
  refuses "already running" "${game[@]}" --data-dir "$data"
}

# Under a window manager an instant click once came through twice.
it_acts_once_on_each_instant_click() {
  local drops
  eventually "the guide opened" is_front GuideScript
  # A popup takes no click in its first moment, as the player's eye takes it in.
  sleep 0.6
  click lets_play
  eventually "the table had the screen" is_front GardenScene
  save_at_the_table
  drops=$(saved drops)
  for place in table_1 table_2 table_3; do
    tap "$place"
    sleep 0.3
  done
  save_at_the_table
  (($(saved drops) == drops + 3)) || fail "three clicks dropped $(($(saved drops) - drops)) coins"

  click gear
  sleep 1
  click help
  eventually "the help opened" is_front HelpScript
  sleep 0.5 # a popup takes no click in its first moment
  click next_page
  eventually "a page was turned" logged "Help shows page"
  sleep 1
  [[ $(sed -n 's/.*Help shows page //p' "$data/game.log") =~ ^"2 of "[0-9]+$ ]] || fail "one click turned more than one page"
  press Escape
  eventually "the help closed" is_front SettingPanelScript
  press Escape
  eventually "the settings closed" is_front GardenScene
}

# This takes game time, of which a busy machine gives less.
it_pays_for_a_coin_pushed_over_the_edge_and_saves_on_sigterm() {
  patience=600 eventually "a coin was won" has_gained experience
  stop_game TERM
}

it_comes_back_as_it_was_left_with_music_and_saves_on_ctrl_c() {
  local id drops experience launches
  id=$(saved id) drops=$(saved drops) experience=$(saved experience) launches=$(saved launches)

  SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$scratch/sound start_game
  await_table
  eventually "it made a sound" is_not_silent "$scratch/sound"
  stop_game INT

  [[ $(saved id) == "$id" ]] || fail "a new game was started"
  (($(saved launches) == launches + 1)) || fail "the second sitting was not saved"
  (($(saved drops) == drops && $(saved experience) >= experience)) || fail "progress was lost"
  (($(saved pieces) > 20)) || fail "the table was lost"
}

it_saves_when_minimised_and_when_closed() {
  start_game
  await_table
  xdotool windowminimize --sync "$window"
  eventually "it paused" logged "saving pause data"
  bring_to_front
  eventually "it went on" logged "saved pause data"
  press alt+F4
  await_end
}

it_asks_on_escape_and_quits() {
  start_game
  await_table
  eventually "it quit" leaves_by_the_quit_popup
  await_end
}

# A store that opens whole but lacks its game, or holds it spoiled with no copy inside it: the file from before the store's
# last write gives the game back, and the player hears which was used, or that a new game begins and why.
it_gives_back_a_game_missing_from_its_store_or_says_why_not() {
  local data=$scratch/spoiled id how backup condition
  for spoiling in "missing kept Restored" "cut kept Restored" "empty kept Restored" "missing gone Lost"; do
    read -r how backup condition <<<"$spoiling"
    rm -rf "$data"
    "${playtest[@]}" seed "$data"
    id=$(saved id)
    "${playtest[@]}" spoil --backup "$backup" "$how" "$data"
    start_game
    eventually "the save was loaded" logged "Loaded game"
    grep -q "Loaded game .*: $condition$" "$data/game.log" ||
      fail "with its game $how and its backup $backup the store was not found $condition"
    eventually "the player was told" is_front MessagePanel
    stop_game TERM
    if [[ $condition == Restored ]]; then
      [[ $(saved id) == "$id" ]] || fail "the game $how from its store was lost"
    else
      [[ $(saved id) != "$id" && $(saved launches) == 1 ]] || fail "no new game began"
    fi
  done
}

# A kill a moment after the start, with nothing played, loses nothing, and the next start says nothing of a loss.
it_tells_of_no_loss_after_a_kill_that_lost_no_play() {
  start_game
  await_table
  sleep 3
  kill -KILL "$pid"
  wait "$pid" || true
  pid=
  start_game
  await_table
  logged "nothing was played after its last save" || fail "the kill was not known to have lost nothing"
  sleep 2
  if logged "Told the player that what was played"; then fail "the player was told of a loss that was none"; fi
  stop_game TERM
}

has_saved() { [[ $(saved id) == "$1" ]]; }

# The data folder deleted under the game is claimed again at once, so that a second copy refuses as it would on a folder
# that was never deleted, and the game is saved into it again.
it_keeps_its_game_when_its_folder_is_deleted_under_it() {
  local id
  start_game
  await_table
  id=$(saved id)
  rm -rf "$data" 2>/dev/null || true
  refuses "already running" "${game[@]}" --data-dir "$data"
  patience=60 eventually "the game was saved again" has_saved "$id"
  stop_game TERM
  [[ $(saved id) == "$id" ]] || fail "the game went with its folder"
}

# As when the desktop is logged out of: the window is destroyed under the game, at once or a little into play, and each
# time the sitting must be saved and the game end well.
it_saves_and_ends_well_however_often_its_window_is_destroyed() {
  local launches
  for close in {1..20}; do
    launches=$(saved launches)
    start_game
    await_table
    sleep "$((close % 3)).$((RANDOM % 10))"
    xdotool windowclose "$window"
    await_end
    (($(saved launches) == launches + 1)) || fail "the sitting before outside close $close was not saved"
  done
}

# A folder that turns read-only under the game, as a failing disk does: the quit says that it could not save, and the
# next start tells the player so.
it_says_so_when_it_cannot_save_as_it_quits() {
  local status=0
  if ((EUID != 0)); then
    echo "    skipped: only root can mount the folder read-only"
    return
  fi
  start_game
  await_table
  mount --bind "$data" "$data"
  mount -o remount,bind,ro "$data" "$data"
  kill -TERM "$pid"
  timeout 60 tail --pid "$pid" --sleep-interval 0.1 -f /dev/null || kill -KILL "$pid"
  wait "$pid" || status=$?
  pid=
  umount "$data"
  ((status == 3)) || fail "a quit that could not save ended with status $status"
  grep -qF "could not be saved as it quit" "$scratch/output" || fail "the quit did not say that it could not save"

  start_game
  await_table
  logged "The end of the last sitting was not saved" || fail "the next start did not know that the last sitting was not saved"
  stop_game TERM
}

# The larger slot box has nothing to stop a second click, which once spent the last one and went on to the shop.
it_spends_one_prop_on_an_instant_click() {
  local data=$scratch/seeded
  "${playtest[@]}" seed "$data"
  start_game
  await_table
  sleep 3
  eventually "the table had the screen" is_front GardenScene
  click slot_larger
  sleep 1
  if logged "In front: ShopScene"; then fail "one click on the last larger slot box also opened the shop"; fi
  save_at_the_table
  (($(saved slot_largers) == 0)) || fail "the larger slot box was not used"
  stop_game TERM
}

# The step to which the guide went last, as the game logs it.
guide_step() { sed -n 's/.*The guide goes from [A-Za-z]* to \([A-Za-z]*\):.*/\1/p' "$data/game.log" | tail -n 1; }

is_at() { [[ $(guide_step) == "$1" ]]; }

# taps_until STEP: one more tap on the table, as the guide asks, unless it has come to that step.
taps_until() { is_at "$1" || { play && false; }; }

# Clicks where the guide's toy may lie, one place after another, for the spider that waits for it.
fetches_the_toy() {
  is_at WellDone || is_at Over || {
    tap "toy_$((toy++ % 15))"
    sleep 0.3
    false
  }
}

# plays_the_guide_in LANGUAGE LOCALE: a new player with the system in that language does what the guide asks, and no more.
plays_the_guide_in() {
  local data=$scratch/guide-$1 toy=0
  locale=$2 start_game
  await_table
  logged "The texts are in $1" || fail "the texts were not in $1"
  eventually "the guide opened" is_front GuideScript
  sleep 1.2 # a popup that opened by itself waits for the player to look
  click lets_play
  eventually "the guide asked for taps" is_at TapHint
  eventually "four taps were learned" taps_until SpiderArrow
  patience=300 eventually "the spider coin was won" taps_until FavoGuide
  click spider
  eventually "the spider was called" is_at FavoArrow
  eventually "the spider fetched the toy" fetches_the_toy
  eventually "the toy was cheered" is_at Over
  stop_game TERM
}

it_plays_the_guide_to_its_end_in_english_and_in_japanese() {
  plays_the_guide_in English C.UTF-8
  plays_the_guide_in Japanese ja_JP.UTF-8
}

# opened: how many times a level-up has come to the front.
opened() { grep -c "In front: LevelUpBase" "$data/game.log" || true; }

# Closes what opened by itself at the start, as a player who reads it would, until the table has the screen.
read_what_opened() {
  until is_front GardenScene; do
    sleep 1.5
    if is_front LevelUpBase; then click collect; else press Escape; fi
    sleep 0.5
  done
}

# With experience to spare every piece won brings a level, and the player taps the table twice a second for half a minute.
# The level that comes among the taps is not collected unseen; once the player stops, the first click collects it.
it_lets_a_steady_tapper_collect_no_level_unseen() {
  local data=$scratch/tapper before
  "${playtest[@]}" seed --experience 100000 "$data"
  start_game
  await_table
  patience=60 eventually "the table had the screen" read_what_opened
  before=$(opened)
  for _ in {1..60}; do
    tap "front_$((RANDOM % 5))"
    sleep 0.45
  done
  (($(opened) == before + 1)) || fail "$(($(opened) - before)) levels came among the taps, where one should have waited"
  is_front LevelUpBase || fail "a tap meant for the table collected a level"
  sleep 1.5
  click collect
  eventually "the first click after a pause collected the level" is_front GardenScene
  stop_game TERM
}

# The settings stay open while the player reads them with the pointer at rest on them, and no click in them drops a coin.
it_keeps_the_settings_open_under_a_still_pointer() {
  local data=$scratch/reader drops
  "${playtest[@]}" seed "$data"
  start_game
  await_table
  patience=60 eventually "the table had the screen" read_what_opened
  save_at_the_table
  drops=$(saved drops)

  click gear
  eventually "the settings opened" is_front SettingPanelScript
  sleep 1
  click language
  sleep 30
  is_front SettingPanelScript || fail "the language list closed under a still pointer"
  click english
  sleep 0.5
  click help
  eventually "the help opened" is_front HelpScript
  press Escape
  eventually "the help closed" is_front SettingPanelScript
  sleep 30
  is_front SettingPanelScript || fail "the settings closed under a still pointer"
  press Escape
  eventually "the settings closed" is_front GardenScene
  save_at_the_table
  (($(saved drops) == drops)) || fail "clicks in the settings dropped $(($(saved drops) - drops)) coins"
  stop_game TERM
}

# How many sizes the game has settled on, and made its art anew for.
settled() { grep -c "The screen is drawn anew at" "$data/game.log" || true; }

has_settled_more_than() { (($(settled) > $1)); }

# resize_back_and_forth TIMES: between two sizes, each held until the game has settled on it.
resize_back_and_forth() {
  local before
  for ((size = 0; size < $1; size++)); do
    before=$(settled)
    xdotool windowsize "$window" $((600 + size % 2 * 90)) $((900 + size % 2 * 160))
    eventually "the game settled at the new size" has_settled_more_than "$before"
  done
}

# The resident memory of the game, in megabytes.
resident() { awk '$1 == "VmRSS:" { print int($2 / 1024) }' "/proc/$pid/status"; }

# Each size that the window settles on has the interface's art made anew, often while what was made for the last is still on
# its way. The first resizes show what a size costs once; after them, 200 more must leave the memory where it was. Play
# itself moves it by a few megabytes, and each size's art that leaked would add about one.
it_keeps_its_memory_flat_over_200_resizes() {
  local before after
  start_game
  await_table
  resize_back_and_forth 10
  before=$(resident)
  resize_back_and_forth 200
  after=$(resident)
  echo "    resident memory after 10 resizes ${before} MB, after 200 more ${after} MB"
  ((after < before + 40)) || fail "200 resizes left $((after - before)) MB more in memory"
  stop_game TERM
}

# A sitting of a player who never looks up, in English here and in Japanese at the same time on a display of its own.
it_answers_no_popup_for_blind_taps_in_english_and_japanese() {
  local minutes=${BLIND_MINUTES:-4}
  setsid xvfb-run --auto-servernum --server-args '-screen 0 1400x1400x24' "$root/tests/Window/blind.sh" Japanese ja_JP.UTF-8 \
    "$minutes" >"$scratch/japanese" 2>&1 &
  helper=$!
  blind_sitting English C.UTF-8 "$minutes"
  wait "$helper" || fail "in Japanese: $(tail -n 20 "$scratch/japanese")"
  helper=
  grep "Japanese: " "$scratch/japanese"
}

it_refuses_in_a_dialog_when_there_is_no_terminal() {
  env -u TERM XDG_CURRENT_DESKTOP=any "${game[@]}" --data-dir "$scratch/broken" >"$scratch/output" 2>&1 &
  pid=$!
  eventually "the dialog opened" is_in_front "Coin Frenzil cannot start"
  press Return
  timeout 60 tail --pid "$pid" --sleep-interval 0.1 -f /dev/null || fail "the dialog did not close"
  if wait "$pid"; then fail "the refusal counted as a success"; fi
  pid=
}

start_window_manager
learn_places
check it_answers_help_and_version_without_a_display
check it_explains_a_missing_display
check it_refuses_broken_settings_and_changes_nothing
check it_reaches_the_table_without_a_sound_device
check it_refuses_a_second_copy
check it_acts_once_on_each_instant_click
check it_pays_for_a_coin_pushed_over_the_edge_and_saves_on_sigterm
check it_comes_back_as_it_was_left_with_music_and_saves_on_ctrl_c
check it_saves_when_minimised_and_when_closed
check it_asks_on_escape_and_quits
check it_keeps_its_game_when_its_folder_is_deleted_under_it
check it_tells_of_no_loss_after_a_kill_that_lost_no_play
check it_gives_back_a_game_missing_from_its_store_or_says_why_not
check it_saves_and_ends_well_however_often_its_window_is_destroyed
check it_says_so_when_it_cannot_save_as_it_quits
check it_spends_one_prop_on_an_instant_click
check it_plays_the_guide_to_its_end_in_english_and_in_japanese
check it_lets_a_steady_tapper_collect_no_level_unseen
check it_keeps_the_settings_open_under_a_still_pointer
check it_answers_no_popup_for_blind_taps_in_english_and_japanese
check it_refuses_in_a_dialog_when_there_is_no_terminal
check it_keeps_its_memory_flat_over_200_resizes
