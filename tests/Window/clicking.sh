# shellcheck shell=bash
# Sourced by run.sh: each click is answered once, by what the player aimed it at.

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
