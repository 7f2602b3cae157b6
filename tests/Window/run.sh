#!/usr/bin/env bash
# Tests the real executable on the display that it is given; test.sh builds it and provides a virtual one.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/drive.sh"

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

it_opens_and_draws_without_a_sound_device() {
  SDL_AUDIO_DRIVER=none start_game
  eventually "it drew something" shows_a_picture
}

it_refuses_a_second_copy() {
  refuses "already running" "${game[@]}" --data-dir "$data"
}

it_saves_when_told_to_end() {
  sleep 2
  stop_game TERM
}

check it_answers_help_and_version_without_a_display
check it_explains_a_missing_display
check it_refuses_broken_settings_and_changes_nothing
check it_opens_and_draws_without_a_sound_device
check it_refuses_a_second_copy
check it_saves_when_told_to_end
