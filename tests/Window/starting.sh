# shellcheck shell=bash
# Sourced by run.sh: how the game starts, and how it refuses to when it cannot.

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

it_refuses_in_a_dialog_when_there_is_no_terminal() {
  env -u TERM XDG_CURRENT_DESKTOP=any "${game[@]}" --data-dir "$scratch/broken" >"$scratch/output" 2>&1 &
  pid=$!
  eventually "the dialog opened" is_in_front "Coin Frenzil cannot start"
  press Return
  timeout 60 tail --pid "$pid" --sleep-interval 0.1 -f /dev/null || fail "the dialog did not close"
  if wait "$pid"; then fail "the refusal counted as a success"; fi
  pid=
}
