# Shared by ./play and ./playtest.

# launch PROJECT ASSEMBLY [ARGUMENT...]
# Builds the project in Release if its sources changed, then becomes its process. Standard input, standard output
# and the working directory are the program's alone.
launch() {
  local project=$1 assembly=$2
  shift 2
  local root output
  root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
  output=$root/artifacts/run/$assembly

  if ! command -v dotnet >/dev/null; then
    echo "Brinefold needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
    exit 1
  fi
  if is_stale; then
    mkdir -p "$output"
    (
      # Launches that start together build one after the other.
      if command -v flock >/dev/null; then flock 9; fi
      if is_stale; then build 9>&-; fi
    ) 9>"$root/artifacts/run/lock"
  fi
  exec dotnet "$output/$assembly.dll" "$@"
}

# Folders count too: their times show that a file was removed or renamed.
is_stale() {
  [[ ! -f $output/built || ! -f $output/$assembly.dll ]] ||
    [[ -n $(find "$root/src" "$root/$project" "$root"/Directory.*.props -newer "$output/built" -print -quit) ]]
}

build() {
  echo "Building $assembly..." >&2
  # Stamped before the build, so that an edit made meanwhile is not missed.
  touch "$output/building"
  # The ahead-of-time compiler is a package that not every system can get, and the game runs without it.
  if ! publish && ! { grep -qE 'error (NU|NETSDK)' "$output/build.log" && publish -p:PublishReadyToRun=false; }; then
    cat "$output/build.log" >&2
    exit 1
  fi
  mv "$output/building" "$output/built"
}

publish() {
  DOTNET_NOLOGO=1 dotnet publish "$root/$project" --configuration Release --verbosity quiet --output "$output" "$@" \
    </dev/null >"$output/build.log" 2>&1
}
