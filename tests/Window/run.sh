#!/usr/bin/env bash
# Tests the real executable on the display that it is given; test.sh builds it and provides a virtual one.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/drive.sh"

lets_play=(480 1010)
pusher_plate_y=500

drop_coins() {
  for turn in {1..24}; do
    click $((260 + turn % 5 * 50)) "$pusher_plate_y"
    sleep 0.5
  done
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

it_drops_coins_on_instant_clicks_and_saves_on_sigterm() {
  click "${lets_play[@]}"
  drop_coins
  stop_game TERM
  (($(saved drops) > 0)) || fail "no click dropped a coin"
}

# A busy machine slows the game down, so it is given as many sittings as it needs.
it_pays_for_a_coin_pushed_over_the_edge() {
  for _ in 1 2 3 4; do
    (($(saved experience) == 0)) || return 0
    start_game
    await_table
    drop_coins
    stop_game TERM
  done
  fail "nothing was won"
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

check it_answers_help_and_version_without_a_display
check it_explains_a_missing_display
check it_refuses_broken_settings_and_changes_nothing
check it_reaches_the_table_without_a_sound_device
check it_refuses_a_second_copy
check it_drops_coins_on_instant_clicks_and_saves_on_sigterm
check it_pays_for_a_coin_pushed_over_the_edge
check it_comes_back_as_it_was_left_with_music_and_saves_on_ctrl_c
